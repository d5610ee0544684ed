/*
 * Plays effects from rings kept per template. Play takes the next effect from the template's ring,
 * making the ring first if Init or Preload has not, then places and starts it. Nothing is handed
 * back: an effect is free again once it stops playing.
 */
namespace DesignPattern;

public enum VFX { SHIP_COLLIDE = 0, WATER_RIPPLE_1 = 1, WATER_RIPPLE_2 = 2, WATER_RIPPLE_3 = 3, WATER_BIG_SPLASH = 4, VEHICLE_COMPLETE = 5 }

/// <summary>A ring of effects for each template. It grows rather than cut an effect short.</summary>
public static class ParticlePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    const int OnDemandSize = 10;

    static readonly Dictionary<Template<Particles>, Pool> pools = [];
    static SceneObject? root;

    static ParticlePool() => Runtime.ResetWith(pools.Clear);

    /// <summary>
    /// Looked up again when the remembered object no longer exists, with the PoolController's owner
    /// preferred to a new object.
    /// </summary>
    static SceneObject Root =>
        root.Exists() ? root : root = Stage.Find<PoolController>()?.Owner ?? Stage.Add(new SceneObject("ParticlePool"));

    public static void Init(Template<Particles>? template, int qty, SceneObject? parent)
    {
        // A template that already has a ring keeps it, and the new quantity and parent are
        // ignored.
        if (template is not null && !pools.ContainsKey(template)) pools[template] = new(template, qty, parent);
    }

    public static void Preload(Template<Particles>? template, int qty, SceneObject? parent) => Init(template, qty, parent);

    public static Particles? Play(Template<Particles>? template, Vector3 position, Quaternion rotation)
    {
        if (template is null)
        {
            Log.Info("Prefab is null");
            return null;
        }
        if (!pools.ContainsKey(template)) Init(template, OnDemandSize, Stage.Add(new SceneObject($"VFX_{template.Name}"), Root));

        var effect = pools[template].Next();
        (effect.Owner.Position, effect.Owner.Rotation) = (position, rotation);
        effect.Play();
        return effect;
    }

    public static void Release(Template<Particles> template)
    {
        if (pools.Remove(template, out var pool)) pool.Destroy();
    }

    sealed class Pool(Template<Particles> prefab, int qty, SceneObject? m_sRoot)
    {
        /// <summary>
        /// Holds the whole ring, playing effects included. It needs at least one, because Next
        /// takes the index modulo its length.
        /// </summary>
        readonly List<Particles> inactive = [.. Enumerable.Range(0, qty).Select(_ => prefab.Create(m_sRoot))];
        int index;

        public Particles Next()
        {
            index = (index + 1) % inactive.Count;
            // Only the next place is checked. If place 1 of three is still playing, a new effect
            // goes in at 1, the playing one moves to 2 and the ring has four.
            if (inactive[index].IsPlaying) inactive.Insert(index, prefab.Create(m_sRoot));
            return inactive[index];
        }

        public void Destroy() => inactive.ForEach(effect => effect.Owner.DestroyNow());
    }
}
