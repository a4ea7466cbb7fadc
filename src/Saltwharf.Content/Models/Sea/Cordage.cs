/*
 * Stretches two unit meshes, made once, into the rope or float that a renderer asks for, so no
 * geometry is built per frame. Both are white, which leaves the tint to the caller's colour.
 */
namespace Saltwharf.Content;

/// <summary>Draws ropes and floats whose places change every frame, each as a copy of one small mesh.</summary>
public static class Cordage
{
    private static readonly Mesh Strand =
        MeshBuilder.Make(m => m.Rod(default, Vector3.UnitZ, 1, Color.White, sides: 4));

    private static readonly Mesh Bead = MeshBuilder.Make(m => m.Sphere(default, 1, Color.White, sides: 6));

    public static void AddRope(this DrawList list, Vector3 from, Vector3 to, float radius, Color color)
    {
        // Strand has length and radius 1, so the scales are the rope's real sizes. Scaling comes
        // first, while the length still lies along z.
        var placement = Matrix4x4.CreateScale(radius, radius, Vector3.Distance(from, to))
            * Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from));
        placement.Translation = from;
        list.AddMesh(Strand, Material.Lit, placement, color);
    }

    public static void AddFloat(this DrawList list, Vector3 at, float radius, Color color)
    {
        var placement = Matrix4x4.CreateScale(radius);
        placement.Translation = at;
        list.AddMesh(Bead, Material.Lit, placement, color);
    }
}
