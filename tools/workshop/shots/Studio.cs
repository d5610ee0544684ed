using System.Reflection;

namespace Quayside.Workshop;

/// <summary>Plays the scenes of <see cref="Shots"/> on the test harness and saves what the real renderer makes of them.</summary>
sealed class Studio(Renderer renderer, string folder, int height, bool isSettled)
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var names]) throw new UsageException();

        int height = Display.NativeHeight;
        bool isSettled = names.Contains("--settled");
        names = [.. names.Where(name => name != "--settled")];
        if (names is ["--height", var number, .. var rest])
            names = int.TryParse(number, out height) && height > 0 ? rest : throw new UsageException();

        var scenes = typeof(Shots).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(scene => names is [] || names.Any(name => scene.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
            .ToArray();
        if (scenes is []) throw new UsageException();

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(hidden: true);
        var studio = new Studio(new(window.Gl), folder, height, isSettled);
        return scenes.Count(scene => !studio.Play(scene)) == 0 ? 0 : 1;
    }

    /// <summary>Saves the present frame as NAME.png.</summary>
    public void Snap(string name)
    {
        string path = Path.Combine(folder, $"{name}.png");
        // Settled, the picture is drawn as after a while of standing still, with what stands still taken from the kept layer.
        for (int draw = isSettled ? Renderer.SettlingFrames : 0; draw >= 0; draw--)
            renderer.Draw(height * Display.NativeWidth / Display.NativeHeight, height);
        renderer.Capture().SavePng(path);
        Console.WriteLine(path);
    }

    bool Play(MethodInfo scene)
    {
        try
        {
            scene.Invoke(null, [this]);
            return true;
        }
        catch (TargetInvocationException failure)
        {
            Console.Error.WriteLine($"{scene.Name} failed: {failure.InnerException}");
            return false;
        }
    }
}
