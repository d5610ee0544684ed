using System.Globalization;

namespace Base;

/// <summary>Exists only after a debug start. Debug panels open, and ads can be off, only when it does.</summary>
public sealed class DebugManager : SimpleSingleton<DebugManager>
{
    public required SceneObject FpsDebug;
    public required SceneObject LogDebug;

    public List<UICanvas> DebugCanvass { get; } = [];
    public bool IsShowAds { get; private set; }
    public int Level { get; private set; } = -1;

    /// <summary>None unless the text is a whole number from 0 to the number of levels.</summary>
    public static int? ParseLevelIndex(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int index) && index is >= 0 and <= CONSTANTS.MAX_LEVEL ? index : null;

    public void OnInit(bool isDebugFps, bool isDebugLog, bool isShowAds, int level)
    {
        _instance = this;
        (FpsDebug.Active, LogDebug.Active) = (isDebugFps, isDebugLog);
        (IsShowAds, Level) = (isShowAds, level);

        var save = Database.Load<GameData>();
        (save.user ??= new()).normalLevelIndex = level;
        Database.Save(save);
    }
}
