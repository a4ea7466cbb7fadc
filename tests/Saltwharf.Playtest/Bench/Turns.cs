using System.Diagnostics;

namespace Saltwharf.Playtest;

/// <summary>
/// Lets two processes play their frames in turn, one frame each, so that whatever else the machine is doing weighs
/// on both alike: the two costs of a pair of frames are taken a millisecond or two apart. (Turns of a few frames
/// each, which leave the caches warmer, let the figure wander twice as far.)
/// </summary>
internal sealed class Turns(TextReader from, TextWriter to, bool hasTurn) : IDisposable
{
    /// <summary>Tells a process started as the partner what pool it plays with.</summary>
    public const string PartnerVariable = "SALTWHARF_BENCH_PARTNER_POOL";

    private const string Token = ".";

    private readonly Process? partner;
    private bool isOver;

    private Turns(Process partner)
        : this(partner.StandardOutput, partner.StandardInput, hasTurn: true) => this.partner = partner;

    /// <summary>What the partner reported in the end: a line of JSON.</summary>
    public string? PartnersReport { get; private set; }

    /// <summary>The same program, playing with the given pool in turn with this one.</summary>
    public static Turns StartPartner(int pooledFish)
    {
        var arguments = Environment.GetCommandLineArgs();
        var isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        var start = new ProcessStartInfo(Environment.ProcessPath!, isHosted ? arguments : arguments[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        start.Environment[PartnerVariable] = $"{pooledFish}";
        return new Turns(Process.Start(start)!);
    }

    /// <summary>A partner's side, on its standard input and output.</summary>
    public static Turns ForPartner() => new(Console.In, Console.Out, hasTurn: false);

    /// <summary>Waits until the other has played its frame, or has stopped playing.</summary>
    public void Wait()
    {
        while (!hasTurn && !isOver)
        {
            switch (from.ReadLine())
            {
                case Token:
                    hasTurn = true;
                    break;
                case null:
                    isOver = true;
                    break;
                case ['{', ..] report:
                    (PartnersReport, isOver) = (report, true);
                    break;
            }
        }
    }

    public void Pass()
    {
        hasTurn = false;
        if (isOver)
            return;
        to.WriteLine(Token);
        to.Flush();
    }

    /// <summary>The partner plays on alone; its report is awaited.</summary>
    public string Finish()
    {
        isOver = true;
        to.Close();
        while (PartnersReport is null && from.ReadLine() is { } line)
        {
            if (line.StartsWith('{'))
                PartnersReport = line;
        }

        partner?.WaitForExit();
        return PartnersReport ?? throw new PlaytestFailure("The bench's partner ended without a report.");
    }

    public void Dispose() => partner?.Dispose();
}
