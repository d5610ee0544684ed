namespace _Game.Managers;

public static class QueuePlaces
{
    /// <summary>So many places at equal steps along a path, the first at its start and the last at its end.</summary>
    public static Vector3[] Along(IReadOnlyList<Vector3> path, int count)
    {
        float[] lengths = [.. path.Zip(path.Skip(1), Vector3.Distance)];
        float step = lengths.Sum() / (count - 1);
        return [.. Enumerable.Range(0, count).Select(place => At(place * step))];

        Vector3 At(float distance)
        {
            int segment = 0;
            while (segment < lengths.Length - 1 && distance > lengths[segment]) distance -= lengths[segment++];
            return path[segment] + (path[segment + 1] - path[segment]).Normalized() * distance;
        }
    }
}
