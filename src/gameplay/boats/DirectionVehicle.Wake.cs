namespace _Game.Contents;

public sealed partial class DirectionVehicle
{
    const float WakeFadeTime = 1.5f;

    PartWaterSplashVFX? splashWaterVFX;
    STimer? despawnVfxTimer;

    /// <summary>Switched off, the wake has time to fade before it goes back to its pool.</summary>
    public void OnActiveSplashWaterVFX(bool value)
    {
        if (value)
        {
            despawnVfxTimer?.Stop();
            splashWaterVFX ??= SimplePool.Spawn<PartWaterSplashVFX>(PoolType.PART_SPLASH_WATER);
            splashWaterVFX.StartAt(Skin.SplashWaterVfxTf);
        }
        else if (splashWaterVFX is not null && despawnVfxTimer is { IsStart: false })
        {
            despawnVfxTimer.Start(WakeFadeTime, ReturnWake);
        }
    }

    /// <summary>The wake fades where it is, instead of following the boat to its next berth.</summary>
    void LeaveWake()
    {
        splashWaterVFX?.TargetFollow = null;
        OnActiveSplashWaterVFX(false);
    }

    void ReturnWake()
    {
        splashWaterVFX?.TargetFollow = null;
        if (splashWaterVFX is not null) SimplePool.Despawn(splashWaterVFX);
        splashWaterVFX = null;
    }
}
