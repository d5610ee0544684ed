/*
 * Starts a TestGame whose launch builds the managers from test data. Start hands Launch to the
 * game and puts any save text in the preferences before starting it, so that the launch can find
 * it there. Screens reach the UIManager as templates in its resource folder.
 */
using Audio;
using Quayside.Content;
using Quayside.Harness;

namespace Quayside.Foundation.Tests;

/// <summary>The data, audio and screen services alone on the stage, without a level or any of the game's screens.</summary>
static class Services
{
    public const int Voices = 3;

    public static TestGame Start(string? saveText = null, params Template[] screens)
    {
        var game = new TestGame { Launch = () => Launch(screens) };
        if (saveText is not null) game.Prefs.Entries[nameof(GameData)] = saveText;
        return game.Start();
    }

    static void Launch(Template[] screens)
    {
        Stage.Add(new DataManager
        {
            gameplayData = Tuning.Gameplay(),
            gameConfig = Tuning.Game(),
            levelDataSO = new(),
            staffColorData = new(),
            poolData = new([]),
        });

        var music = new AudioSource();
        var voices = new ObjectContainer { MainObjects = [Template.Of(() => new AudioSource())], Amounts = [Voices] };
        Stage.Add(new AudioManager { audioData = Sounds.All, bgm = new(music), audioSourcePool = voices }.With(music, voices));

        // The folder is filled before the manager that uses it joins the stage.
        ResourceFolders.Add(UIManager.Folder, screens);
        var root = Theme.Sheet();
        var display = Theme.Sheet(root);
        Stage.Add(new UIManager { Owner = display, canvasParentTf = display, parentCanvasTf = root });
    }
}
