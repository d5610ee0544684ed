/*
 * Gives a pooled tile its fixed surface type and an island number that lasts until OnDespawn.
 */
namespace GridBuilding;

public enum GridSurfaceType { Water = 0, Ground = 1 }

/// <summary>The pooled tile under a cell.</summary>
public abstract class GridSurface(GridSurfaceType surfaceType) : GameUnit
{
    const int NoIsland = -1;

    int islandID = NoIsland;

    public GridSurfaceType SurfaceType => surfaceType;

    /// <summary>Only ground takes one, and only once.</summary>
    public int IslandID
    {
        get => islandID;
        // Other values are ignored without an error: after 3 is set, setting 5 or -1 leaves 3.
        set => islandID = value >= 0 && islandID == NoIsland && surfaceType == GridSurfaceType.Ground ? value : islandID;
    }

    public virtual void OnInit(
        int levelIndex, (int X, int Y) gridCellPos, (int X, int Y) gridSize, Direction rotateDirection, GridData? data)
    { }

    public virtual void OnDespawn()
    {
        // Cleared before the tile returns to the pool, or its next use could not take a new
        // number.
        islandID = NoIsland;
        SimplePool.Despawn(this);
    }

    public sealed class GridData;
}
