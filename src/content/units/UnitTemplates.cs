namespace Quayside.Content;

/// <summary>The units that can be spawned by their pool type.</summary>
static class UnitTemplates
{
    public static readonly UnitTemplate[] All =
    [
    ];
}
