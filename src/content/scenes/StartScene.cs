/*
 * Builds the debug start panel first, as the InitManager after it keeps a reference to it.
 */
namespace Quayside.Content;

static class StartScene
{
    public static IEnumerable<ISceneItem> Build() =>
    [
        StartScreens.DebugStart().As(out var panel),
        new InitManager { isDebug = true, debugObject = DebugObject.Template, debugCanvas = panel },
    ];
}
