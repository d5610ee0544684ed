/*
 * Offers debug buttons for gold, the current level and haptics. The gold and level handlers change
 * the player's data in memory and then update all the UI, while UpdateUI rewrites the level field
 * from that data. OnCreate fills the haptic dropdown with the enum's names, and the choice made
 * there is what the try button plays.
 */
namespace UI;

/// <summary>Gives gold, jumps to a level and tries the haptics. It saves nothing itself.</summary>
public sealed class Debug_HomeCanvas : UICanvas
{
    const int GoldGift = 200;

    public required DebugFoldOut foldOut;
    public required Button addGoldBtn;
    public required Button startLevelBtn;
    public required TextInput levelInputField;
    public required Button hapticPanelBtn;
    public required SceneObject hapticTestContainer;
    public required Button tryHapticBtn;
    public required Dropdown hapticDropdown;

    HapticType _currentHapticType;

    static GameData GameData => Locator.Data.PlayerSave;

    /// <summary>
    /// This is the stored index, one less than the level on the HUD: 4 here is LEVEL 5 there.
    /// </summary>
    public override void UpdateUI() => levelInputField.Text = $"{GameData.user.normalLevelIndex}";

    public void OnAddGold()
    {
        GameData.ClaimItem(ITEM.GOLD, GoldGift);
        UIManager.Ins.UpdateAllUI();
    }

    public void OnStartLevelClick()
    {
        // When the text yields no index the level stays as it was.
        if (DebugManager.ParseLevelIndex(levelInputField.Text) is { } index) GameData.user.normalLevelIndex = index;
        UIManager.Ins.UpdateAllUI();
    }

    public void OnActiveHapticPanel() => hapticTestContainer.Active = !hapticTestContainer.Active;
    public void OnTestHaptic() => P7Vibration.Haptic(_currentHapticType);

    public void OnHapticDropdownChanged(int index)
    {
        // The option's text is parsed rather than its position cast, because a name's place in the
        // list need not equal its enum value.
        _currentHapticType = Enum.Parse<HapticType>(hapticDropdown.Options[index]);
        Log.Info($"Selected Haptic Type: {_currentHapticType}");
    }

    public void PopulateHapticDropdown()
    {
        string[] names = Enum.GetNames<HapticType>();
        hapticDropdown.ClearOptions();
        hapticDropdown.AddOptions(names);
        Log.Info($"Haptic Type Names: {string.Join(", ", names)}");
        _currentHapticType = HapticType.Selection;
    }

    protected override void OnCreate()
    {
        addGoldBtn.Clicked += OnAddGold;
        startLevelBtn.Clicked += OnStartLevelClick;
        hapticPanelBtn.Clicked += OnActiveHapticPanel;
        tryHapticBtn.Clicked += OnTestHaptic;
        hapticDropdown.ValueChanged += OnHapticDropdownChanged;
        PopulateHapticDropdown();
    }
}
