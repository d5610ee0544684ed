using System.Reflection;

namespace Quayside.Workshop;

/// <summary>Plays the scenes of <see cref="Shots"/> on the test harness and saves what the real renderer makes of them.</summary>
sealed class Studio(Renderer renderer, string folder, int width, int height, bool isSettled)
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var names]) throw new UsageException();

        var (width, height) = (Display.NativeWidth, Display.NativeHeight);
        bool isSettled = names.Contains("--settled");
        names = [.. names.Where(name => name != "--settled")];
        if (names is ["--height", var number, .. var rest])
        {
            names = int.TryParse(number, out height) && height > 0 ? rest : throw new UsageException();
            width = height * Display.NativeWidth / Display.NativeHeight;
        }
        else if (names is ["--size", var size, .. var others])
        {
            // A window of another shape than the screen's, with margins.
            names = size.Split('x') is [var w, var h] && int.TryParse(w, out width) && int.TryParse(h, out height) && width > 0 && height > 0
                ? others
                : throw new UsageException();
        }

        var scenes = typeof(Shots).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(scene => names is [] || names.Any(name => scene.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
            .ToArray();
        if (scenes is []) throw new UsageException();

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(hidden: true);
        var studio = new Studio(new(window.Gl, isOffScreen: true), folder, width, height, isSettled);
        return scenes.Count(scene => !studio.Play(scene)) == 0 ? 0 : 1;
    }

    /// <summary>Saves the present frame as NAME.png.</summary>
    public void Snap(string name)
    {
        string path = Path.Combine(folder, $"{name}.png");
        var window = new Vector2(width, height);
        if (Display.View != Display.ViewIn(window))
        {
            // What shows only in the margins follows the view at its next frame, as it does in the game's window.
            Display.ShowIn(window);
            Runtime.Step(0);
        }

        // Settled, the picture is drawn as after a while of standing still, with what stands still taken from the kept layer,
        // and the open water, from the frame after that, drawn on its own.
        for (int draw = isSettled ? Renderer.SettlingFrames + 1 : 0; draw >= 0; draw--) renderer.Draw(width, height);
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
