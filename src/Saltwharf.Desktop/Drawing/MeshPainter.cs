using System.Runtime.InteropServices;
using Raylib_cs;
using Saltwharf.Desktop.Graphics;
using Material = Saltwharf.Engine.Visuals.Material;

namespace Saltwharf.Desktop.Drawing;

/// <summary>Draws the batches of a draw list, one instanced call each.</summary>
internal sealed class MeshPainter
{
    /// <summary>Seconds after which the shaders' clock starts again, so that it stays exact in a float.</summary>
    private const double ClockPeriod = 4000;

    private readonly GpuMeshCache meshes = new();
    private readonly MeshShaders shaders = new();
    private readonly ShadowMap shadowMap = new();
    private readonly VertexBuffer<MeshInstance> instanceBuffer = new();
    private readonly List<MeshInstance> instances = [];
    private ShaderProgram? boundProgram;
    private Material? boundMaterial;

    public MeshPainter() => RippleTexture.Load();

    /// <summary>Uploads the frame's instances and draws its shadow map, leaving another target bound.</summary>
    public void Prepare(DrawList list, Camera camera)
    {
        meshes.BeginFrame();
        instances.Clear();
        foreach (var batch in list.Batches)
            instances.AddRange(batch.Instances);
        instanceBuffer.Fill(CollectionsMarshal.AsSpan(instances));

        if (!list.Light.CastsShadows)
            return;

        shadowMap.Begin(camera, list.Light.Direction);
        Paint(list, shadowMap.Projection, intoShadowMap: true);
    }

    public void Paint(DrawList list, in Matrix4x4 projection) => Paint(list, projection, intoShadowMap: false);

    private void Paint(DrawList list, in Matrix4x4 projection, bool intoShadowMap)
    {
        boundProgram = null;
        var first = 0;
        foreach (var batch in list.Batches)
        {
            var key = batch.Key;
            if (!intoShadowMap || key.CastsShadow)
            {
                var program = intoShadowMap
                    ? shaders.ForShadowMap(key.Material)
                    : shaders.ForPicture(key.Material, list.Light.CastsShadows);
                Bind(program, key.Material, list, projection);
                RenderState.Set(key.IsTransparent, testsDepth: !key.Material.IsOnTop);
                RenderState.Cull(key.Material.IsTwoSided, key.IsMirrored);
                meshes[key.Mesh].Draw(instanceBuffer, first, batch.Instances.Length);
            }

            first += batch.Instances.Length;
        }

        Rlgl.DisableVertexArray();
    }

    private void Bind(ShaderProgram program, Material material, DrawList list, in Matrix4x4 projection)
    {
        if (program != boundProgram)
        {
            (boundProgram, boundMaterial) = (program, null);
            program.Use();
            program.Set("projection", projection);
            program.Set("eye", list.ViewPosition);
            SetFrame(program, list.Light);
        }

        if (material == boundMaterial)
            return;

        boundMaterial = material;
        program.Set("motion", new Vector3(material.Wiggle, material.WiggleRate, material.Sway));
        program.Set("tiling", new Vector4(material.Tiling, material.TextureOffset.X, material.TextureOffset.Y));
        program.Set("emission", material.GetFloat(Material.EmissionName));
        program.Set("sink", material.Sink);
        program.Set("lineLength", material.GetFloat(Material.FadeName));
    }

    private void SetFrame(ShaderProgram program, in Daylight light)
    {
        program.Set("time", (float)(Time.Now % ClockPeriod));
        program.Set("toSun", -light.Direction);
        program.Set("sunColor", light.SunColor.ToVector4());
        program.Set("skyColor", light.SkyColor.ToVector4());
        program.Set("groundColor", light.GroundColor.ToVector4());
        program.Set("water", light.WaterColor.ToVector4() with { W = Math.Max(light.WaterLevel, -1e6f) });
        program.Set("ripples", Textures.RippleSlot);
        program.Set("shadowMap", Textures.ShadowSlot);
        program.Set("shadowProjection", shadowMap.Projection);
        program.Set("shadowTexelSize", shadowMap.TexelSize);
    }
}
