namespace Saltwharf.Game.Characters;

/// <summary>How things are piled: along x, then row by row along z, then layer on layer.</summary>
public static class StackGrid
{
    /// <summary>The column, layer and row of the thing at an index, as x, y and z.</summary>
    public static Vector3 Cell(int index, int rows, int columns)
    {
        var (layer, inLayer) = Math.DivRem(index, rows * columns);
        return new Vector3(inLayer % rows, layer, inLayer / rows);
    }
}
