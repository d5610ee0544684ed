/*
 * Builds the debug overlay: a fold-out with four buttons, and an auto-run sign outside it that can
 * be seen with the panel folded.
 */
using UI;

namespace Quayside.Content;

static partial class HudScreens
{
    /// <summary>
    /// Scenery and units carry the indices 0 and 1, which match their order in meshButtons; change
    /// both together. Water and auto-run are passed by name and need no number.
    /// </summary>
    public static Debug_GameplayCanvas DebugPanel() =>
        FullScreen(UiLayer.Debug,
            FoldOut(160, out var handle, out var light, out var content,
                DebugSlab("Water").Indexed().As(out var water),
                DebugSlab("Scenery").Indexed(0).As(out var scenery),
                DebugSlab("Units").Indexed(1).As(out var units),
                DebugSlab("Auto-run").Indexed().As(out var autoRun))
                .Having(new DebugFoldOut { activeBtn = handle, activeBtnImage = light, contentRegion = content }.As(out var foldOut)),
            Pill(Outlined("AUTO-RUN", 44).Tinted(Ink.Lime), 280, 72).At(Pin.Top, 0, -156).As(out var running))
        .For(new Debug_GameplayCanvas
        {
            foldOut = foldOut,
            waterButton = water,
            meshButtons = [scenery, units],
            autoRunButton = autoRun,
            autorunTxtObj = running.Owner,
        });
}
