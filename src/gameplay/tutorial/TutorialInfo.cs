/*
 * Configures which screen template a level gets, with a separate list for in-game and menu
 * tutorials.
 */
namespace Ulvenor.Tutorial;

public enum TutorialType { InGameTut, MenuTut }

public sealed class TutorialInfo
{
    public TutorialType tutType;
    public required int showAtLevel;
    public required Template tutGUI;
    public bool isOneTimeTut;
}

public sealed class TutorialInfoDataSO
{
    public List<TutorialInfo> inGameTutorialData = [], menuTutorialData = [];

    /// <summary>
    /// The first entry for the level wins, and null means none; an entry's own tutType is not
    /// compared.
    /// </summary>
    public TutorialInfo? GetTutInfo(TutorialType type, int levelShow) =>
        (type switch { TutorialType.InGameTut => inGameTutorialData, TutorialType.MenuTut => menuTutorialData, _ => [] })
        .Find(info => info.showAtLevel == levelShow);
}
