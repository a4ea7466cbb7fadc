/*
 * Picks how text lines up; Centre is zero, so the default.
 */
namespace Saltwharf.Engine.UI;

public enum TextAlignment
{
    Centre,
    Left,
    Right,
}
