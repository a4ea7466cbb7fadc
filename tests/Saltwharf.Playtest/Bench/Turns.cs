using System.Diagnostics;

namespace Saltwharf.Playtest;

/// <summary>
/// Lets processes play their frames in turn, one frame each, so that whatever else the machine is doing weighs on all
/// of them alike: the costs of a round of turns are taken a millisecond or two apart. Each is a fresh process, so
/// that none plays with code the compiler has had longer to improve. (Turns of a few frames each, which leave the
/// caches warmer, let the figure wander twice as far.)
/// </summary>
internal sealed class Turns(TextReader from, TextWriter to)
{
    /// <summary>Tells a process started as a partner what pool it plays with.</summary>
    public const string PartnerVariable = "SALTWHARF_BENCH_PARTNER_POOL";

    private const string Token = ".";

    private bool hasTurn;
    private bool isOver;

    /// <summary>A partner's side, on its standard input and output.</summary>
    public static Turns ForPartner() => new(Console.In, Console.Out);

    /// <summary>
    /// Starts this program once for each pool, gives them their turns until all have ended, and returns what each
    /// reported in the end: a line of JSON.
    /// </summary>
    public static List<string> Play(params int[] pools)
    {
        var partners = pools.Select(Start).ToList();
        try
        {
            var reports = new string?[partners.Count];
            while (reports.Contains(null))
            {
                for (var turn = 0; turn < partners.Count; turn++)
                    reports[turn] ??= Give(partners[turn]);
            }

            return [.. reports.Select(report => report!)];
        }
        finally
        {
            foreach (var partner in partners)
            {
                Tell(partner.StandardInput.Close);
                partner.WaitForExit();
                partner.Dispose();
            }
        }
    }

    /// <summary>Waits until the other side has played its frame, or has stopped giving turns.</summary>
    public void Wait()
    {
        while (!hasTurn && !isOver)
        {
            if (from.ReadLine() is { } line)
                hasTurn = line == Token;
            else
                isOver = true;
        }
    }

    public void Pass()
    {
        hasTurn = false;
        to.WriteLine(Token);
        to.Flush();
    }

    private static Process Start(int pooledFish)
    {
        var arguments = Environment.GetCommandLineArgs();
        var isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        var start = new ProcessStartInfo(Environment.ProcessPath!, isHosted ? arguments : arguments[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        start.Environment[PartnerVariable] = $"{pooledFish}";
        return Process.Start(start)!;
    }

    /// <summary>A turn: null once the partner has played it, or the partner's report once it has ended.</summary>
    private static string? Give(Process partner)
    {
        Tell(() =>
        {
            partner.StandardInput.WriteLine(Token);
            partner.StandardInput.Flush();
        });
        while (partner.StandardOutput.ReadLine() is { } line)
        {
            if (line == Token)
                return null;
            if (line.StartsWith('{'))
                return line;
        }

        throw new PlaytestFailure("A partner of the bench ended without a report.");
    }

    /// <summary>A partner that has played its last frame may have gone already; its report waits in its output.</summary>
    private static void Tell(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
            // Gone: one that went wrong is caught by the missing report.
        }
    }
}
