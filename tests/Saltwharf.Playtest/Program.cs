using Saltwharf.Desktop;
using Saltwharf.Playtest;

return PlaytestCommand.Run(args, options =>
{
    try
    {
        using var playtest = options.IsBench || options.DamagedFolders > 0 ? null : new Playthrough(options);
        var report = playtest?.Play() ?? (options.IsBench ? new Benchmark(options).Run() : new DamageTrial(options).Run());
        Console.WriteLine(report.ToJsonString());
        return (bool)report["ok"]! ? 0 : 1;
    }
    catch (Exception exception) when (exception is DisplayException or DataFolderException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
