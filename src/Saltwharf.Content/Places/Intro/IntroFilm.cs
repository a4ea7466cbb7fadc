/*
 * Runs the intro in two ways from one beginning. OnStart books the one-off cues as delays, while
 * OnUpdate adds up elapsed and lets Show work out camera, sky, volume, wave and boxes from it.
 * Show depends on no earlier frame, only on elapsed, so a step that must happen once belongs among
 * the cues.
 */
namespace Saltwharf.Content;

/// <summary>The intro's timeline: it calls the director's steps, and works wave, weather, camera and sound.</summary>
internal sealed class IntroFilm : Component
{
    /// <summary>
    /// Runs from 0 at 9.2 seconds to 1 at 12.6, so the sky starts to darken shortly before the wave
    /// is first shown at 9.6.
    /// </summary>
    private static readonly Curve Storm = new((IntroCues.Omen - 0.4f, 0), (IntroCues.Alarm + 1, 1));

    private static readonly Curve Tremor = new(
        (IntroCues.Omen, 0), (IntroCues.Landfall, 0.3f), (IntroCues.Flight, 1), (IntroCues.Flight + 1, 0.5f));

    private static readonly Curve Calm = new((IntroCues.Omen - 0.2f, 1), (IntroCues.Omen + 0.9f, 0));

    private float elapsed;

    public required TsunamiSceneController Director { get; init; }
    public required GreatWave Wave { get; init; }
    public required IReadOnlyList<TS_FishBox> Boxes { get; init; }
    public required Camera Camera { get; init; }
    public required IntroSky Sky { get; init; }
    public required IntroScreen Captions { get; init; }
    public required AudioSource Music { get; init; }
    public required AudioSource Gulls { get; init; }

    protected override void OnStart()
    {
        // Sets camera and sky for time 0, so they are right before the first update.
        Show();
        At(0.3f, Captions.ShowTitle);
        At(IntroCues.Wheel - 0.4f, Captions.HideTitle);
        At(IntroCues.Selling, Director.StartSelling);
        At(IntroCues.Omen, () => Play(Sounds.WaveLooms));
        At(IntroCues.Alarm, Director.OnWavesStarted);
        At(IntroCues.Landfall, Director.OnWavesReachedShore);
        At(IntroCues.Flight - 0.6f, () => Play(Sounds.WaveBreaks));
        At(IntroCues.Flight - 0.2f, FrightenCrowd);
        At(IntroCues.Engulfed - 0.5f, Captions.Flood);
        At(IntroCues.Engulfed, () => Play(Sounds.AfterTheWave));
        At(IntroCues.End, Director.OnSequanceIsOver);
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        Show();
    }

    private void At(float seconds, Action cue) => this.After(seconds, cue).InGameTime();

    /// <summary>
    /// Each sound gets a source of its own, so cues that overlap don't cut each other off.
    /// </summary>
    private void Play(AudioClip clip) => Owner.Add(new AudioSource { Clip = clip, PlayOnEnable = true });

    // Whoever has nothing to carry runs with his hands in the air, and some cry out.
    private void FrightenCrowd()
    {
        foreach (var person in Director.AllHumanoids)
        {
            if (person.Stack_pos.Children.Count == 0)
                person.RaiseHands();
            // The manager is certain to cry out, anyone else has a 15 percent chance, and the
            // random delay spreads the cries over 1.5 seconds.
            if (person == Director.manager || Chance.Decor.Value < 0.15f)
                person.After(Chance.Decor.Range(0, 1.5f), () => person.UIController.SetEmoji(Sprites.Shock, 1.2f));
        }
    }

    private void Show()
    {
        // The three rates differ, so the axes don't swing together. Tremor bounds each axis: at
        // Landfall it is 0.3, so the camera strays by at most 0.3 * 0.3 = 0.09.
        var shudder = Tremor.Evaluate(elapsed)
            * new Vector3(MathF.Sin(elapsed * 37), MathF.Sin(elapsed * 47), MathF.Sin(elapsed * 29));
        IntroShots.Aim(Camera, elapsed, shudder * 0.3f);
        Sky.Show(Storm.Evaluate(elapsed));
        Music.Volume = Gulls.Volume = Calm.Evaluate(elapsed);
        // Outside 9.6 to 21 seconds the wave and the boxes stay as they were last set.
        if (elapsed is < IntroCues.Omen or > IntroCues.Engulfed + 1)
            return;

        Wave.Show(elapsed);
        for (var i = 0; i < Boxes.Count; i++)
            Boxes[i].Sway(shudder * 0.25f, shudder * 14);
    }
}
