/*
 * Holds, for each kind, a list of ready-made objects, a matching list of free flags and the index
 * where the next search begins. OnInit builds all three and must run before Pop or Push, which
 * index into them. Pop claims an entry and Push only sets its flag back, so neither switches an
 * object on or off.
 */
namespace Audio;

/// <param name="Id">Its place among the entries of its kind.</param>
public sealed record SkillObjContainer(int Id, SceneObject Tf, AudioSource? AudioSource);

/// <summary>Reusable objects of several kinds, handed out in turn. It grows when all of a kind are taken.</summary>
public sealed class ObjectContainer : Component
{
    public required Template[] MainObjects;
    public required int[] Amounts;

    readonly List<List<bool>> availableState = [];
    readonly List<int> startFindIndex = [];

    public enum RESET_ACTION { NONE = -1, SET_ACTIVE_FALSE = 0, SET_ACTIVE_TRUE = 1 }

    public List<List<SkillObjContainer>> Data { get; } = [];

    public void OnInit()
    {
        for (int id = 0; id < MainObjects.Length; id++)
        {
            Data.Add([]);
            availableState.Add([]);
            startFindIndex.Add(0);
            for (int k = 0; k < Amounts[id]; k++) Grow(id);
        }
    }

    public SkillObjContainer Pop(int id)
    {
        var free = availableState[id];
        // The search goes on after the entry handed out last, then retries from the start. With
        // three free entries, Pop gives 0, 1, 2 and 0 again if that was pushed back. With the
        // start at 2 and only entry 0 free, the first search fails and the second finds 0.
        int index = free.IndexOf(true, startFindIndex[id]);
        startFindIndex[id] = index < 0 ? 0 : (index + 1) % free.Count;
        if (index < 0) index = free.IndexOf(true);
        if (index < 0) index = Grow(id);

        free[index] = false;
        return Data[id][index];
    }

    public void Push(int id, int index) => availableState[id][index] = true;
    public void Push(int id, SkillObjContainer entry) => Push(id, entry.Id);

    public void Push(int id, SceneObject transform)
    {
        // An object that is not of this kind is ignored.
        if (Data[id].Find(entry => entry.Tf == transform) is { } found) Push(id, found);
    }

    public void ResetContainer(RESET_ACTION action)
    {
        for (int id = 0; id < Data.Count; id++)
        {
            startFindIndex[id] = 0;
            foreach (var entry in Data[id])
            {
                // Entries that a caller still holds become free as well.
                Push(id, entry);
                if (action != RESET_ACTION.NONE) entry.Tf.Active = action == RESET_ACTION.SET_ACTIVE_TRUE;
            }
        }
    }

    int Grow(int id)
    {
        var copy = MainObjects[id].Create(Owner).Owner;
        // Count is read before the add, so Id equals the index. The flag must be added along with
        // the entry, because Pop uses one index for both lists.
        Data[id].Add(new(Data[id].Count, copy, copy.Get<AudioSource>()));
        availableState[id].Add(true);
        return Data[id].Count - 1;
    }
}
