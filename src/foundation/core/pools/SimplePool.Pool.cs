namespace DesignPattern;

public static partial class SimplePool
{
    /// <summary>The units of one template.</summary>
    public sealed class Pool(UnitTemplate _prefab, SceneObject? _mSRoot, bool collect, bool _mClamp, int _mAmount)
    {
        /// <summary>The unit returned longest ago comes first.</summary>
        readonly LinkedList<GameUnit> _inactive = [];

        /// <summary>Oldest first. Being in this list, not being shown, is what makes a unit lent.</summary>
        readonly List<GameUnit> _active = [];

        /// <summary>Whether its lent units can be called back all at once.</summary>
        public bool IsCollect { get; } = collect;

        public GameUnit Spawn()
        {
            while (_inactive.First is { Value.IsAlive: false }) _inactive.RemoveFirst();
            if (_inactive.First is { Value: var waiting }) return Lend(waiting);

            var unit = _prefab.Create(_mSRoot);
            Pools[unit.Id] = this;
            return Lend(unit);
        }

        internal GameUnit Lend(GameUnit unit)
        {
            if (!_inactive.Remove(unit)) _active.Remove(unit);
            _active.Add(unit);
            if (_mClamp && _active.Count >= _mAmount) Despawn(_active[0]);
            unit.SetActive(true);
            return unit;
        }

        public void Despawn(GameUnit unit)
        {
            if (!_active.Remove(unit)) return;

            unit.SetActive(false);
            unit.Tf.SetParent(_mSRoot);
            _inactive.AddLast(unit);
        }

        public void Collect()
        {
            while (IsCollect && _active.Count > 0) Despawn(_active[0]);
        }

        /// <summary>Destroys waiting units, the longest waiting first, until only so many remain.</summary>
        public void Clamp(int amount)
        {
            while (_inactive.Count > amount && _inactive.First is { Value: var unit })
            {
                _inactive.RemoveFirst();
                Pools.Remove(unit.Id);
                unit.Tf.DestroyNow();
            }
        }
    }
}
