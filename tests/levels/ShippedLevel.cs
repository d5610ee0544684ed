/*
 * Gives the level tests a shipped level by its number. The asset is loaded once for the class,
 * while board and puzzle are built from the level's text on first use and then kept by the
 * instance.
 */
namespace Quayside.Levels.Tests;

/// <summary>A level as it is built into the game.</summary>
public sealed class ShippedLevel(int number)
{
    static readonly LevelDataSO Asset = Content.Levels.Load();

    public static IEnumerable<ShippedLevel> All => Enumerable.Range(1, CONSTANTS.MAX_LEVEL).Select(level => new ShippedLevel(level));
    public static TheoryData<int> Numbers => [.. All.Select(level => level.Number)];

    public int Number => number;
    public LevelDataSO.Data Entry => Asset.LevelData[number];
    public string Text => Asset.TextOf(number)!;
    public List<COLOR> Passengers => Entry.StaffColorPropertys[0].colors;
    public Board Board => field ??= JsonHelper.ItemFromJson<LevelData>(Text).ToBoard();
    public Puzzle Puzzle => field ??= new(Board);
    /// <summary>
    /// Asked of the puzzle again at each read, so keep the result.
    /// </summary>
    public int[]? WinningTaps => Puzzle.WinningTaps(Entry.Seed, Passengers);
}
