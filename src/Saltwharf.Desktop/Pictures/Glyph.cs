namespace Saltwharf.Desktop.Pictures;

/// <param name="Area">In ems from the pen's place on the baseline, y up.</param>
internal readonly record struct Glyph(Rect Area, AtlasRegion Region);
