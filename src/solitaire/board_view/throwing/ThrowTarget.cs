/// <summary>Chooses where a thrown card lands, by how near each point is and how well the throw aims at it.</summary>
public static class ThrowTarget
{
    /// <summary>The index of the point nearest to where the card would stop, or of the runner-up.</summary>
    public static int Choose(
        Vector3 from, Vector3 stopPoint, IReadOnlyList<Vector3> points, float angleToDistanceWeight)
    {
        if (points.Count == 1)
            return 0;

        var byDistance = Enumerable.Range(0, points.Count).OrderBy(DistanceTo).ToArray();
        var (nearest, second) = (byDistance[0], byDistance[1]);
        var (nearestAngle, secondAngle) = (AngleTo(nearest), AngleTo(second));
        if (nearestAngle <= secondAngle)
            return nearest;

        if (DistanceTo(second) == 0)
        {
            Log.Error("Distance to Second == 0. Are there two potential points at the same position?");
            return nearest;
        }

        var distanceAdvantage = 1 - DistanceTo(nearest) / DistanceTo(second);
        return distanceAdvantage > (1 - secondAngle / nearestAngle) * angleToDistanceWeight ? nearest : second;

        float DistanceTo(int index) => Vector3.Distance(stopPoint, points[index]);

        float AngleTo(int index)
        {
            Vector2 aim = (stopPoint - from).XY, way = (points[index] - from).XY;
            return MathF.Abs(MathF.Atan2(Vector2.Cross(aim, way), Vector2.Dot(aim, way)));
        }
    }
}
