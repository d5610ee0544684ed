namespace DesignPattern;

public static partial class SimplePool
{
    sealed class Pool(UnitTemplate _prefab, SceneObject? _mSRoot, bool IsCollect, bool _mClamp, int _mAmount)
    {
        /// <summary>The unit returned longest ago comes first.</summary>
        readonly LinkedList<GameUnit> _inactive = [];

        /// <summary>Oldest first. Being in this list, not being shown, is what makes a unit lent.</summary>
        readonly List<GameUnit> _active = [];

        public GameUnit Spawn()
        {
            while (_inactive.First is { Value.IsAlive: false }) _inactive.RemoveFirst();
            if (_inactive.First is { Value: var waiting }) return Lend(waiting);

            var unit = _prefab.Create(_mSRoot);
            Pools[unit.Id] = this;
            return Lend(unit);
        }

        public GameUnit Lend(GameUnit unit)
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

        public void Clamp(int amount)
        {
            while (_inactive.Count > amount && _inactive.First is { Value: var unit })
            {
                _inactive.RemoveFirst();
                unit.Tf.DestroyNow();
            }
        }
    }
}
