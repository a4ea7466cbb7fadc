namespace Saltwharf.Game.Core;

/// <summary>Random points in the boxes around meshes.</summary>
public static class PointsGenerator
{
    /// <summary>Each point lies in a mesh drawn anew. Without meshes there are no points.</summary>
    public static List<Vector3> GeneratePoints(int pointsCount, IReadOnlyList<MeshRenderer> meshes)
    {
        var points = new List<Vector3>();
        while (points.Count < pointsCount && meshes.GetRandomElement() is { } mesh)
            points.Add(GetRandomPointInsideMesh(mesh));
        return points;
    }

    public static Vector3 GetRandomPointInsideMesh(MeshRenderer mesh) => GetRandomPoint(mesh.Bounds);

    public static Vector3 GetRandomPoint(Bounds bounds) =>
        bounds.Min + bounds.Size * new Vector3(Chance.Rules.Value, Chance.Rules.Value, Chance.Rules.Value);
}
