using Saltwharf.Desktop;
using Saltwharf.Desktop.Launch;

return CommandLine.Run(args, options =>
{
    try
    {
        GameHost.Play(options);
        return 0;
    }
    catch (Exception exception) when (exception is DisplayException or DataFolderException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
