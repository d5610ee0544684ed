using Quayside.Content;
using UI;

namespace Quayside.Harness;

public sealed partial class TestGame
{
    /// <summary>The player's game on its home tab.</summary>
    public static TestGame AtHome(int level = 12, Action<GameData>? prepare = null) => WithSave(level, prepare).AwaitHome();

    /// <summary>The same, started on a stored record.</summary>
    public static TestGame AtHomeWith(string key, string record)
    {
        var game = new TestGame { Launch = Game.Launch }.PrepareSave(12);
        game.Prefs.Entries[key] = record;
        return game.Start().AwaitHome();
    }

    public TestGame AwaitHome() => RunUntil(() => Stage.Find<HomeCanvas>() is { } home && CanClick(home.dailyGiftBtn)).Run(0.5f);

    /// <summary>Closes the open popup by its close button.</summary>
    public TestGame ClosePopup()
    {
        var popup = Await<BasePopup>();
        return Click(popup.closeButton!).RunUntil(() => !popup.IsRunning);
    }

    /// <summary>Types a key, as the host posts it.</summary>
    public TestGame Press(Key key)
    {
        Input.PostKey(key);
        return Step();
    }

    /// <summary>Two clicks on the same spot, a tenth of a second apart.</summary>
    public TestGame DoubleClick(ISceneItem item)
    {
        RunUntil(() => CanClick(item));
        var spot = Middle(item);
        return ClickAt(spot).Run(0.1f).ClickAt(spot);
    }

    /// <summary>Keeps the pointer down on a button until something has happened.</summary>
    public TestGame Hold(ISceneItem button, Func<bool> until)
    {
        RunUntil(() => CanClick(button));
        Input.PostPress(Middle(button));
        RunUntil(until);
        Input.PostRelease(Middle(button));
        return Step();
    }
}
