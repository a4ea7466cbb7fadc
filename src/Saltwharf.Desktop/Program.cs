/*
 * Plays the game and yields 0 if it returns true, or 1 if it returns false or throws either
 * exception caught here.
 */
using Saltwharf.Desktop;
using Saltwharf.Desktop.Launch;

return CommandLine.Run(args, options =>
{
    try
    {
        return GameHost.Play(options) ? 0 : 1;
    }
    catch (Exception exception) when (exception is DisplayException or DataFolderException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
