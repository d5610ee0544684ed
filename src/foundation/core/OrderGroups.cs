namespace Common;

/// <summary>The groups that run ahead of all other components, so that a service exists before anything reads it.</summary>
public static class OrderGroups
{
    public const int Services = -100;
    public const int DisplaySetUp = -95;
    public const int AdsAndScreens = -50;
    public const int SceneLoader = -10;
}
