namespace _Game;

/// <summary>The designer's yellow lines: the last tap's ray, and the ray by which each stack finds its front boat.</summary>
public sealed class Guides : Component
{
    static readonly Color Yellow = Color.Hex(0xFFEB04);

    readonly List<DebugLine> lines = [];

    protected override void OnLateStep()
    {
        var gameplay = GameplayManager.Ins;
        Draw(0, gameplay.clickedRay, GameplayManager.TapRange);
        for (int i = 0; i < gameplay.Stacks.Count; i++) Draw(i + 1, gameplay.Stacks[i].FrontRay, SpawnSlot.CHECK_VEHICLE_RANGE);
        for (int i = 0; i < lines.Count; i++) lines[i].Enabled = i <= gameplay.Stacks.Count;
    }

    void Draw(int index, Ray ray, float length)
    {
        if (index == lines.Count) lines.Add(Stage.Add(new DebugLine(default, default, Yellow), Owner));
        (lines[index].From, lines[index].To) = (ray.Origin, ray.At(length));
    }
}
