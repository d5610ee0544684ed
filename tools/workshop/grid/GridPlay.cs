namespace Quayside.Workshop.Building;

/// <summary>Plays the grid scene on the test harness, through the pointer and the keys.</summary>
public static class GridPlay
{
    public static TestGame Start() => new TestGame { Launch = GridScene.Launch }.Start().Step();

    /// <summary>Presses the keys one frame after another.</summary>
    public static TestGame Type(this TestGame game, string keys)
    {
        foreach (char key in keys)
        {
            Input.PostKey(Enum.Parse<Key>([key]));
            game.Step();
        }
        return game;
    }

    public static TestGame ClickCell(this TestGame game, int x, int y) =>
        game.ClickAt(Camera.Main!.WorldToScreen(game.Await<Island>().Grid.GetGridCell(x, y)!.WorldPos).XY());
}
