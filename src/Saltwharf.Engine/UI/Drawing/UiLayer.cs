/*
 * Records painting as one ordered list of commands, each pointing by index into the quads or the
 * texts, so the two kinds can interleave.
 */
using System.Runtime.InteropServices;

namespace Saltwharf.Engine.UI;

/// <summary>Quads and texts to be painted in order, back to front. It keeps its memory from frame to frame.</summary>
public sealed class UiLayer
{
    private readonly List<UiCommand> commands = [];
    private readonly List<UiQuad> quads = [];
    private readonly List<UiText> texts = [];

    /// <summary>
    /// These spans view the lists' own arrays, so take them afresh after any Add or Clear.
    /// </summary>
    public ReadOnlySpan<UiCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<UiText> Texts => CollectionsMarshal.AsSpan(texts);

    public void Add(in UiQuad quad, Rect? clip = null, bool isOnTop = false)
    {
        // The count before adding is the new quad's index: the third gets 2.
        commands.Add(new UiCommand(IsText: false, quads.Count, clip, isOnTop));
        quads.Add(quad);
    }

    public void Add(in UiText text, Rect? clip = null, bool isOnTop = false)
    {
        commands.Add(new UiCommand(IsText: true, texts.Count, clip, isOnTop));
        texts.Add(text);
    }

    public void Clear()
    {
        commands.Clear();
        quads.Clear();
        texts.Clear();
    }
}
