using System.IO.Compression;

namespace Quayside.Workshop.Tests;

public sealed class FontFieldsTests
{
    static byte[] TrueType => Files.Read("fonts/LilitaOne-Regular.ttf");

    /// <summary>The content's fields were written by the font as it is now: run the workshop's <c>fields</c> when this fails.</summary>
    [Fact]
    public void The_written_fields_are_what_the_font_works_out()
    {
        var workedOut = new Font(TrueType);
        var glyphs = Art.Font.CommonGlyphs.ToArray();

        Assert.Equal(94, glyphs.Length);
        foreach (var glyph in glyphs) Assert.Equal(workedOut[glyph.Character].Rasterize(), glyph.Rasterize());
    }

    /// <summary>A field is taken as written when its glyph has that size, and otherwise worked out as if none was written.</summary>
    [Fact]
    public void Only_a_field_of_its_glyphs_size_is_taken()
    {
        var workedOut = new Font(TrueType);
        var (fitting, misfit) = (workedOut['A'], workedOut['B']);
        var pattern = Enumerable.Range(0, fitting.Width * fitting.Height).Select(i => (byte)(i * 7 % 251)).ToArray();

        var written = new MemoryStream();
        using (var writer = new BinaryWriter(new ZLibStream(written, CompressionLevel.Fastest, leaveOpen: true)))
        {
            writer.Write(2);
            Write(writer, 'A', fitting.Width, fitting.Height, pattern);
            Write(writer, 'B', misfit.Width + 1, misfit.Height, new byte[(misfit.Width + 1) * misfit.Height]);
        }
        var font = new Font(TrueType, () => new MemoryStream(written.ToArray()));

        Assert.Equal(pattern, font['A'].Rasterize());
        Assert.Equal(misfit.Rasterize(), font['B'].Rasterize());
        Assert.Equal(workedOut['C'].Rasterize(), font['C'].Rasterize());
    }

    /// <summary>As the font writes a field: each row as its differences from the row above.</summary>
    static void Write(BinaryWriter writer, char character, int width, int height, byte[] field)
    {
        writer.Write((ushort)character);
        writer.Write((ushort)width);
        writer.Write((ushort)height);
        var rows = field.ToArray();
        for (int i = rows.Length - 1; i >= width; i--) rows[i] -= rows[i - width];
        writer.Write(rows);
    }
}
