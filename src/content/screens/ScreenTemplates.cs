namespace Quayside.Content;

/// <summary>The screens that can be opened by their class.</summary>
static class ScreenTemplates
{
    public static readonly Template[] All =
    [
    ];
}
