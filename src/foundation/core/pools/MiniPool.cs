namespace DesignPattern;

/// <summary>A small pool of UI pieces. The entries before the cursor are in use, whatever order they come back in.</summary>
public sealed class MiniPool<T> where T : Component
{
    readonly List<T> _listActives = [];
    Template<T>? _prefab;
    SceneObject? _parent;
    int _index;

    public void OnInit(Template<T> template, int amount, SceneObject? parent)
    {
        (_prefab, _parent, _index) = (template, parent, 0);
        for (int i = 0; i < amount; i++) _listActives.Add(template.Create(parent).Hidden());
    }

    public T Spawn()
    {
        if (_index >= _listActives.Count || !_listActives[_index].IsAlive)
            _listActives.Insert(_index, _prefab?.Create(_parent) ?? throw new InvalidOperationException("The pool has no template yet."));

        var instance = _listActives[_index++];
        instance.SetActive(true);
        return instance;
    }

    public T Spawn(Vector3 position, Quaternion rotation)
    {
        var instance = Spawn();
        (instance.Owner.Position, instance.Owner.Rotation) = (position, rotation);
        return instance;
    }

    /// <param name="isCollect">Leaves the cursor alone, for a caller that takes everything back.</param>
    public void Despawn(T obj, bool isCollect = false)
    {
        int place = _listActives.IndexOf(obj, 0, _index);
        obj.SetActive(false);
        if (isCollect || place < 0) return;

        _index--;
        (_listActives[place], _listActives[_index]) = (_listActives[_index], obj);
    }

    public void Collect()
    {
        for (int i = 0; i < _index; i++) Despawn(_listActives[i], isCollect: true);
        _index = 0;
    }

    public void Release()
    {
        Collect();
        _listActives.ForEach(instance => instance.Owner.Destroy());
        _listActives.Clear();
    }

    /// <summary>Every instance, in use or not.</summary>
    public List<T> GetActiveList() => _listActives;
}
