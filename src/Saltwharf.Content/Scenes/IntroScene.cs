/*
 * Builds the opening film under one root object, then leaves the running of it to two components.
 * The ground, the wave and the harbour come first, and the harbour's recycler, markets and stocks
 * go to TsunamiSceneController together with the cast and the skip prompt. IntroFilm is added
 * last, because it takes that director as well as the wave, the boxes, the camera and the
 * captions.
 */
namespace Saltwharf.Content;

/// <summary>The film of a first launch: the old harbour at its busiest, and the wave that takes it.</summary>
public static class IntroScene
{
    /// <summary>Beyond the road, so that nobody gets there while the camera is on them.</summary>
    private static readonly Vector3 Exit = SitePlan.At(SitePlan.MainWayX, -252);

    public static void Build(SceneObject root)
    {
        // Asked before anything is added to the root, so a true answer leaves the scene empty.
        if (TsunamiSceneController.LeaveIfShown())
            return;

        root.Add(new TimerManager());
        Ways.Build(root, Exit);
        var sun = Landscape.Build(root).Sun;
        // Made before the harbour, which takes it. The film later gets this component, the
        // director only its owner object.
        var wave = root.AddChild("Wave").Add(new GreatWave());
        var harbour = new OldHarbour(root, wave);
        var screen = new IntroScreen(root);
        var director = root.Add(new TsunamiSceneController
        {
            Fishtype_Fish = PerSpecies.Table(FishTemplates.Of),
            recycler = harbour.Recycler,
            markets = harbour.Markets,
            stocks = harbour.Stocks,
            customerPfbs = IntroCast.Customers,
            worker = IntroCast.AddWorker(root),
            manager = IntroCast.AddManager(root),
            Wave = wave.Owner,
            shock_icon = Sprites.Shock,
            fadePanel = screen.FadePanel,
            _panicAudio = root.Add(new AudioSource { Clip = Sounds.Panic }),
            Skip = screen.SkipPrompt,
            SkipFill = screen.SkipFill,
        });
        // The director needs both ends of a press, so the two handlers are joined as a pair.
        screen.SkipArea.PointerDown += director.OnPointerDown;
        screen.SkipArea.PointerUp += director.OnPointerUP;

        var camera = root.AddChild("Camera").Add(new Camera { FarPlane = 1400 });
        root.Add(new IntroFilm
        {
            Director = director,
            Wave = wave,
            Boxes = harbour.Boxes,
            Camera = camera,
            Sky = new IntroSky(root, sun, camera),
            Captions = screen,
            Music = Soundscape.AddMusic(root),
            Gulls = root.Add(new AudioSource { Clip = Sounds.Gulls, Loop = true, PlayOnEnable = true }),
        });
    }
}
