using Quayside.Workshop.LevelMaking;

namespace Quayside.Workshop;

/// <summary>Writes the font's distance fields into the content, for the game to read at each start instead of working them out.</summary>
static class FieldsCommand
{
    public const string FontName = "LilitaOne-Regular";

    public static int Run(string[] arguments)
    {
        if (arguments is not []) throw new UsageException();

        string fonts = Path.Combine(LevelFiles.Repository, "src", "content", "art", "fonts");
        var font = new Font(File.ReadAllBytes(Path.Combine(fonts, FontName + ".ttf")));
        string path = Path.Combine(fonts, FontName + ".fields");
        using (var file = File.Create(path)) font.WriteFields(file);
        Console.WriteLine($"{path}: {new FileInfo(path).Length / 1024} KB");
        return 0;
    }
}
