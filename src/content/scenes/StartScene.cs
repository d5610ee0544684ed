namespace Quayside.Content;

static class StartScene
{
    public static IEnumerable<ISceneItem> Build() => [];
}
