namespace DesignPattern;

/// <param name="clamp">Only for a pool that also collects.</param>
public sealed record PoolAmount(SceneObject? root, UnitTemplate? prefab, int amount, bool collect = true, bool clamp = false);

public sealed record ParticleAmount(SceneObject? root, Template<Particles>? prefab, int amount);

/// <summary>Fills the pools before the first level, and is the root of those made on demand.</summary>
public sealed class PoolController : Singleton<PoolController>
{
    public PoolAmount[] _poolAmounts = [];
    public ParticleAmount[] _particleAmounts = [];

    protected override int OrderGroup => OrderGroups.Services;

    protected override void OnCreate()
    {
        foreach (var (root, prefab, amount) in _particleAmounts) ParticlePool.Preload(prefab, amount, root);
        foreach (var (root, prefab, amount, collect, clamp) in _poolAmounts) SimplePool.Preload(prefab, amount, root, collect, clamp);
        Owner.KeepAcrossScenes();
    }
}
