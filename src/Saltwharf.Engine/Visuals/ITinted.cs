namespace Saltwharf.Engine.Visuals;

/// <summary>Something drawn whose colour can be set.</summary>
public interface ITinted : IFadeable
{
    Color Color { get; set; }
}
