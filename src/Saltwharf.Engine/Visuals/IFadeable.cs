namespace Saltwharf.Engine.Visuals;

/// <summary>Something drawn whose opacity can be set, from 0 to 1.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
