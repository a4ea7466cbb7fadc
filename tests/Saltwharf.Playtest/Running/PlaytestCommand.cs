/*
 * Turns the command line into one PlaytestOptions record and passes it to a callback, whose
 * integer becomes the exit code. The options are declared on a root command first, two of them
 * then get a range check, and the action at the end reads the values back through the same option
 * objects. The callback runs only if the arguments parse and pass those checks; otherwise the
 * library reports the errors itself.
 */
using System.CommandLine;

namespace Saltwharf.Playtest;

internal static class PlaytestCommand
{
    public static int Run(string[] arguments, Func<PlaytestOptions, int> play)
    {
        var command = new RootCommand("Plays Saltwharf through the pointer, and reports on it in one line of JSON.");
        // Registers the option on the command and returns it, because the returned object is the
        // key by which the action looks up the value.
        Option<T> Add<T>(string name, string description, T? usual = default)
        {
            var option = new Option<T>(name) { Description = description };
            // An option whose usual value equals the type's own default gets no factory. Left out,
            // it reads as null, false or 0: --until-task gives null, --damage gives 0, but
            // --levels gives 1.
            if (!EqualityComparer<T?>.Default.Equals(usual, default))
                option.DefaultValueFactory = _ => usual!;
            command.Add(option);
            return option;
        }

        var seed = Add("--seed", "Seeds the game's chance.", 1);
        var dataDirectory =
            Add<string?>("--data-dir", "The folder to play from and save to; by default a temporary one.");
        var fps = Add("--fps", "Frames per game second, 10 or more.", 60);
        var window = Add<bool>("--window", "Draw every frame in a window.");
        var shots = Add<string?>("--shots", "A folder for one picture of each task.");
        var landscape = Add<bool>("--landscape", "Play at 1280x720 instead of 540x960.");
        var untilTask = Add<int?>("--until-task", "Close the game once this task is current.");
        var levels = Add("--levels", "How many levels to finish.", 1);
        var restart =
            Add<RestartKind?>("--restart", "Close or kill the game now and then, and play on from its files.");
        var every = Add("--every", "Game seconds between two restarts, on average.", 45);
        var greedy = Add<bool>("--greedy", "Buy everything as early as possible.");
        var bench = Add<bool>("--bench", "Measure the frames of a late level instead of playing one.");
        var offers = Add("--offers", "Whether to take offers, gifts, video pads and skips.", "decline");
        // Any other word is a parse error, so the comparison with "take" below can treat
        // everything else as a refusal.
        offers.AcceptOnlyFromAmong("decline", "take");
        var damage = Add<int>("--damage", "Start from so many damaged copies of the folder as it is at --until-task.");
        var playOn = Add<int>("--play-on", "How many tasks to end from each damaged folder.");
        var randomPointer =
            Add<int>("--random-pointer", "Game minutes of random input before the scripted player starts.");
        var verbose = Add<bool>("--verbose", "Tell of every errand.");
        var recordSound = Add<string?>(
            "--record-sound", "A folder for what the speakers would get: mix.wav, sound.wav and music.wav.");
        // The limit is computed from Time.LongestFrame while the message spells it out, so a
        // change to that constant needs a new message too.
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1 / Time.LongestFrame)
                result.AddError("--fps must be 10 or more.");
        });
        // Refuses zero and negative averages; the smallest, 1, makes LongestHaul half a second.
        every.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--every must be 1 or more.");
        });
        command.SetAction(result => play(new PlaytestOptions
        {
            Seed = result.GetValue(seed),
            DataDirectory = result.GetValue(dataDirectory),
            FramesPerSecond = result.GetValue(fps),
            DrawsEveryFrame = result.GetValue(window),
            ShotsDirectory = result.GetValue(shots),
            ScreenSize = result.GetValue(landscape) ? new Vector2(1280, 720) : new Vector2(540, 960),
            UntilTask = result.GetValue(untilTask),
            Levels = result.GetValue(levels),
            Restart = result.GetValue(restart),
            RestartEvery = result.GetValue(every),
            IsGreedy = result.GetValue(greedy),
            IsBench = result.GetValue(bench),
            TakesOffers = result.GetValue(offers) == "take",
            DamagedFolders = result.GetValue(damage),
            PlayOnTasks = result.GetValue(playOn),
            RandomMinutes = result.GetValue(randomPointer),
            IsVerbose = result.GetValue(verbose),
            SoundDirectory = result.GetValue(recordSound),
        }));
        // With the library's handler off, an exception thrown by the callback leaves Run and
        // reaches its caller, instead of becoming an error text and an exit code.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
