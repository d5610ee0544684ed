namespace Common;

/// <summary>The registry of services. Each stores itself here when it is created; read them at the moment of the call.</summary>
public static class Locator
{
    // Empty only until the service's creation step, which the order groups put ahead of every reader.
#pragma warning disable CS8618
    static Locator() => Runtime.ResetWith(() => (Data, Ads, Audio, Level, Gameplay) = (default!, default!, default!, default!, default!));

    public static IDataService Data { get; set; }
    public static IAdsService Ads { get; set; }
    public static IAudioService Audio { get; set; }
    public static ILevelService Level { get; set; }
    public static IGameplayService Gameplay { get; set; }
#pragma warning restore CS8618
}
