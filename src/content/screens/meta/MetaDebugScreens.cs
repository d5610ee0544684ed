/*
 * Builds the controls for testing: a strip of buttons that popups set along their lower edge, and
 * two fold-out panels on the debug layer. Home() and DailyGift() work alike: FoldOut hands back
 * its handle, light and content through out variables, which then go into the canvas's foldOut
 * beside the panel's own buttons. Nothing is wired to an action here; the buttons are only passed
 * on.
 */
using UI;

namespace Quayside.Content;

static class MetaDebugScreens
{
    /// <summary>A row of debug buttons along a popup's bottom edge.</summary>
    public static Layout Strip(params ReadOnlySpan<ISceneItem> buttons) => Row(buttons).At(Pin.Bottom, 0, 10).Floating();

    /// <summary>
    /// The level row, 170 + 12 + 218, is as wide as the 400 buttons around it. The haptic column
    /// starts hidden and is handed over as hapticTestContainer, next to the button for it.
    /// </summary>
    public static Debug_HomeCanvas Home() =>
        FullScreen(UiLayer.Debug, FoldOut(520, out var handle, out var light, out var content,
            DebugSlab("+200 gold", 400).As(out var gold),
            Row(12, TextField(170, maxLength: 3).As(out var level), DebugSlab("Set level", 218).As(out var start)),
            DebugSlab("Haptics", 400).As(out var haptics),
            Column(12, DropdownField(400).As(out var kinds), DebugSlab("Try", 400).As(out var test))
                .Hidden().As(out var hapticTest)).As(out var panel))
        .For(new Debug_HomeCanvas
        {
            foldOut = new() { Owner = panel, activeBtn = handle, activeBtnImage = light, contentRegion = content },
            addGoldBtn = gold,
            startLevelBtn = start,
            levelInputField = level,
            hapticPanelBtn = haptics,
            hapticTestContainer = hapticTest.Owner,
            tryHapticBtn = test,
            hapticDropdown = kinds,
        });

    public static Debug_DailyGiftPopup DailyGift() =>
        FullScreen(UiLayer.Debug, FoldOut(-560, out var handle, out var light, out var content,
            DebugSlab("Next day").As(out var next),
            DebugSlab("Clear all").As(out var clear)).As(out var panel))
        .For(new Debug_DailyGiftPopup
        {
            foldOut = new() { Owner = panel, activeBtn = handle, activeBtnImage = light, contentRegion = content },
            addUnlockDayBtn = next,
            clearAllDayBtn = clear,
        });
}
