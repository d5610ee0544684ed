/*
 * Lends units out and takes them back, through three lookups: type to template, template to pool,
 * and unit ID to pool. Spawn resolves a type to its template, preloads a pool if there is none and
 * lends a unit from it. Pool.Spawn records each unit it creates under its ID, which is how Despawn
 * and Release later find the pool from the unit alone.
 */
namespace DesignPattern;

/// <summary>The pools of scene units, one for each template.</summary>
public static partial class SimplePool
{
    public const string PATH = "Pool";
    public const int DEFAULT_POOL_SIZE = 3;

    public static readonly Dictionary<UnitTemplate, Pool> PoolInstanceID = [];

    /// <summary>
    /// By unit ID. Waiting and lent units are both in here, until their pool destroys them or they
    /// are passed to a release.
    /// </summary>
    static readonly Dictionary<int, Pool> Pools = [];
    static readonly Dictionary<PoolType, UnitTemplate> PoolTypes = [];
    /// <summary>
    /// Loaded at the first type that PoolTypes lacks; an empty array means not loaded yet.
    /// </summary>
    static UnitTemplate[] _gameUnitResources = [];
    static SceneObject? _root;

    static SimplePool() => Runtime.ResetWith(() =>
    {
        PoolInstanceID.Clear();
        Pools.Clear();
        PoolTypes.Clear();
        _gameUnitResources = [];
    });

    static SceneObject Root => _root.Exists() ? _root : _root = Stage.Find<PoolController>()?.Owner ?? Stage.Add(new SceneObject("Pool"));

    public static bool IsHasPool(UnitTemplate template) => PoolInstanceID.ContainsKey(template);

    /// <summary>Creates the template's pool, unless it has one, without filling it.</summary>
    public static void Init(UnitTemplate template, int qty, SceneObject? parent, bool collect, bool clamp) =>
        PoolInstanceID.TryAdd(template, new(template, parent, collect, clamp, qty));

    public static void Preload(UnitTemplate? template, int qty, SceneObject? parent, bool collect, bool clamp)
    {
        if (template is null)
        {
            if (parent is not null) Log.Error($"{parent.Name} : IS EMPTY!!!");
            return;
        }
        // The first template preloaded for a type is the one that spawning by type uses.
        PoolTypes.TryAdd(template.PoolType, template);
        // Must come before the spawning below, because Spawn calls Preload for a template without
        // a pool.
        Init(template, qty, parent, collect, clamp);
        // ToArray lends all the units before the first goes back. Taken lazily, each Spawn would
        // get the unit just returned, and a quantity of 3 would create one unit instead of three.
        foreach (var unit in Enumerable.Range(0, qty).Select(_ => Spawn(template)).ToArray()) Despawn(unit);
    }

    public static UnitTemplate GetGameUnitByType(PoolType type)
    {
        if (PoolTypes.TryGetValue(type, out var known)) return known;

        if (_gameUnitResources.Length == 0) _gameUnitResources = [.. ResourceFolders.Load(PATH).OfType<UnitTemplate>()];
        // The match is remembered for the next call. When nothing matches, the throw comes before
        // the assignment, so no entry is left behind.
        return PoolTypes[type] = Array.Find(_gameUnitResources, template => template.PoolType == type)
            ?? throw new InvalidOperationException($"The content has no template for {type}.");
    }

    public static GameUnit Spawn(UnitTemplate template)
    {
        // A template that was never preloaded gets a collectable, unclamped pool with one unit,
        // under an object of its own name.
        if (!IsHasPool(template)) Preload(template, 1, Stage.Add(new SceneObject(template.Name), Root), collect: true, clamp: false);
        return PoolInstanceID[template].Spawn();
    }

    /// <summary>
    /// The unit has already been activated by Lend when it is moved here.
    /// </summary>
    public static GameUnit Spawn(UnitTemplate template, Vector3 position, Quaternion rotation) =>
        Place(Spawn(template), position, rotation);

    // As with a lookup by class, a unit of another kind gives none; callers know their templates.
    public static T Spawn<T>(UnitTemplate template) where T : GameUnit => (Spawn(template) as T)!;
    public static T Spawn<T>(UnitTemplate template, Vector3 position, Quaternion rotation) where T : GameUnit =>
        (Spawn(template, position, rotation) as T)!;
    public static T Spawn<T>(PoolType type) where T : GameUnit => Spawn<T>(GetGameUnitByType(type));
    public static T Spawn<T>(PoolType type, Vector3 position, Quaternion rotation) where T : GameUnit =>
        Spawn<T>(GetGameUnitByType(type), position, rotation);

    /// <summary>Lends that very unit again.</summary>
    public static GameUnit? SpawnDirectFromPool(GameUnit unit, Vector3 position, Quaternion rotation) =>
        Pools.TryGetValue(unit.Id, out var pool) ? Place(pool.Lend(unit), position, rotation) : null;

    /// <summary>Takes back a unit that is lent out, shown or hidden, and only once. A shown unit of no pool is destroyed.</summary>
    public static void Despawn(GameUnit unit)
    {
        if (Pools.TryGetValue(unit.Id, out var pool)) pool.Despawn(unit);
        else if (unit.Tf.Active) unit.Tf.Destroy();
    }

    /// <summary>
    /// For a pooled unit this destroys the units waiting in its pool, while lent ones stay, this
    /// one included if it is lent. Only a unit of no pool is destroyed by itself.
    /// </summary>
    public static void Release(GameUnit unit)
    {
        if (!ReleasePoolOf(unit)) unit.Tf.Destroy();
    }

    public static void ReleaseImmediate(GameUnit unit)
    {
        if (!ReleasePoolOf(unit)) unit.Tf.DestroyNow();
    }

    public static void Collect(UnitTemplate template) => PoolInstanceID.GetValueOrDefault(template)?.Collect();

    /// <summary>
    /// Pools made with collect off keep their lent units.
    /// </summary>
    public static void CollectAll()
    {
        foreach (var pool in PoolInstanceID.Values) pool.Collect();
    }

    static bool ReleasePoolOf(GameUnit unit)
    {
        if (!Pools.Remove(unit.Id, out var pool)) return false;

        // Empties the waiting list only. The pool stays in PoolInstanceID, so the template can
        // still spawn and will create new units.
        pool.Clamp(0);
        return true;
    }

    static GameUnit Place(GameUnit unit, Vector3 position, Quaternion rotation)
    {
        (unit.Tf.Position, unit.Tf.Rotation) = (position, rotation);
        return unit;
    }
}
