using Saltwharf.Desktop;
using Saltwharf.Playtest;

return PlaytestCommand.Run(args, options =>
{
    try
    {
        using var playtest = options.IsBench ? null : new Playthrough(options);
        var report = playtest?.Play() ?? new Benchmark(options).Run();
        Console.WriteLine(report.ToJsonString());
        return (bool)report["ok"]! ? 0 : 1;
    }
    catch (Exception exception) when (exception is DisplayException or DataFolderException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
