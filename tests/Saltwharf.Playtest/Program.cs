/*
 * Runs a benchmark, a damage trial or a playthrough, in that order of precedence, and prints its
 * report as JSON. The exit code is 0 only if the report's "ok" is true; display and data folder
 * errors give their message and 1.
 */
using System.Text.Json.Nodes;
using Saltwharf.Desktop;
using Saltwharf.Playtest;

return PlaytestCommand.Run(args, options =>
{
    try
    {
        var report = Run(options);
        Console.WriteLine(report.ToJsonString());
        return (bool)report["ok"]! ? 0 : 1;
    }
    catch (Exception exception) when (exception is DisplayException or DataFolderException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});

static JsonObject Run(PlaytestOptions options)
{
    if (options.IsBench)
        return new Benchmark(options).Run();
    if (options.DamagedFolders > 0)
        return new DamageTrial(options).Run();

    using var playthrough = new Playthrough(options);
    return playthrough.Play();
}
