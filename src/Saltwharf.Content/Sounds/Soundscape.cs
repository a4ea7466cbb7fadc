/*
 * Attaches audio sources and the components that drive them to a scene, and fills those components
 * with clips from Sounds. Build puts the listener by the camera, then hangs music, interface,
 * gulls, boat and fisherman under one Audio object. AddMusic and AddInterface can also be called
 * on their own, with any parent. Object initialisers run before the Add call around them, so a
 * component's pool and sources already exist when it joins its object.
 */
namespace Saltwharf.Content;

/// <summary>The scenes' sources of sound.</summary>
public static class Soundscape
{
    /// <summary>About how far the camera stands from what it looks at.</summary>
    private const float ListenerDistance = 66;

    /// <summary>Returns the hub of the interface's sounds, for the scene's installer to bind.</summary>
    public static UIAudioManager Build(SceneObject root, Camera camera, Character fisherman, Player boat)
    {
        // The listener sits 66 units along the camera's own Z axis, near what the camera looks at,
        // so distances to sounds are measured from there and not from the camera itself.
        camera.Owner.AddChild("Listener", Vector3.UnitZ * ListenerDistance).Add(new AudioListener());
        var audio = root.AddChild("Audio");
        var sounds = AddInterface(audio);
        AddMusic(audio);
        AddGulls(audio.AddChild("Gulls"));
        AddBoat(audio.AddChild("Boat"), boat);
        // Only the pool goes under this child; FishermanAudio and its booster source are added to
        // the fisherman's own object.
        AddFisherman(audio.AddChild("Fisherman"), fisherman);
        return sounds;
    }

    public static AudioSource AddMusic(SceneObject parent) => parent.AddChild("Music").Add(
        new AudioSource { Clip = Sounds.Tune, Group = AudioGroup.Music, Loop = true, PlayOnEnable = true });

    // Enough for the chinks of a large pile of money, which overlap some nine at a time, beside the other sounds.
    public static UIAudioManager AddInterface(SceneObject parent) => parent.Add(new UIAudioManager
    {
        _audioPool = AddPool(parent.AddChild("Interface"), sources: 18),
        _buttonClick = Sounds.ButtonClick,
        _closeButtonClick = Sounds.CloseButtonClick,
        _openPopUpButtonClick = Sounds.PopUpOpen,
        _closePopUpButtonClick = Sounds.PopUpClose,
        _boatUpgradeAudio = Sounds.BoatUpgrade,
        _boatUpgradeArrowAudio = Sounds.BoatUpgradeArrow,
        _upgradePopUpOpen = Sounds.CardIn,
        _upgradePopUpClose = Sounds.CardOut,
        _taskMove = Sounds.TaskMove,
        _taskMoveBack = Sounds.TaskMoveBack,
        _taskComplete = Sounds.TaskComplete,
        _fishUnlock = Sounds.FishUnlock,
        _nitEnoughMoney = Sounds.NotEnoughMoney,
        _startBuying = Sounds.StartBuying,
        _moneyTakeClips = Sounds.MoneyTake,
    });

    /// <summary>
    /// The source is enabled from the start and so loops at volume 0. Nothing here raises the
    /// volume; SeagullsAudio is given the source to work with.
    /// </summary>
    private static void AddGulls(SceneObject holder) => holder.Add(new SeagullsAudio
    {
        _audioSource = holder.Add(SilentLoop(Sounds.Gulls, enabled: true)),
        OnOffTime = new(24, 14),
        _switchDuration = 3,
    });

    /// <summary>
    /// The boat must already have its BoatController at or below its owner, since it is looked up
    /// here, once. The engine loop and the booster source both start disabled, and the booster
    /// source has no clip yet.
    /// </summary>
    private static void AddBoat(SceneObject holder, Player boat) => holder.Add(new BoatAudio
    {
        _audioPool = AddPool(holder.AddChild("Pool"), sources: 8),
        _player = boat,
        _boatController = boat.Owner.GetInChildren<BoatController>(),
        _boatDriveSource = holder.Add(SilentLoop(Sounds.BoatEngine, enabled: false)),
        _boosterSource = holder.Add(new AudioSource { Enabled = false }),
        _boatActivateAudio = Sounds.BoatHorn,
        _propellerAudio = Sounds.Propeller,
        _magnetAudio = Sounds.Magnet,
        _moneyTakeAudio = Sounds.MoneyShower,
        _vipClientAudio = Sounds.VipFanfare,
        _netIsFullAudio = Sounds.NetIsFull,
        _fishCollectAudio = Sounds.FishCollect,
    });

    // The pool stays outside the fisherman, whose splashes are also heard while he is hidden aboard the boat.
    private static void AddFisherman(SceneObject holder, Character fisherman) => fisherman.Owner.Add(new FishermanAudio
    {
        _audioPool = AddPool(holder, sources: 10),
        _boosterSource = fisherman.Owner.Add(new AudioSource { Loop = true, PlayOnEnable = true }),
        _characterController = fisherman.Owner.Get<CharacterController>(),
        _walkingEvents = fisherman.Owner.GetInChildren<WalkingEventsHandler>(),
        _needNotificationOnClip = Sounds.NeedOn,
        _needNotificationOffClip = Sounds.NeedOff,
        _fishBoxTakeClip = Sounds.BoxTake,
        _fishBoxStartDropWhooshClip = Sounds.BoxThrow,
        _fishBoxEndDropWhooshClip = Sounds.BoxFall,
        _fishBoxEndDropClip = Sounds.BoxLand,
        _hoverboardClip = Sounds.Hoverboard,
        _moneyTakeAudio = Sounds.MoneyShower,
        _vipClientAudio = Sounds.VipFanfare,
        _foodTouchedClips = Sounds.Footsteps,
        _moneyDropClips = Sounds.MoneyDrop,
        _fishTakeClips = Sounds.FishTake,
        _fishDropClips = Sounds.FishDrop,
        _fishBuyClip = Sounds.Splashes,
    });

    /// <summary>
    /// With PlayOnEnable, a source made with enabled false waits until something enables it, and
    /// even then it is silent until its volume is raised from 0.
    /// </summary>
    private static AudioSource SilentLoop(AudioClip clip, bool enabled) =>
        new() { Clip = clip, Volume = 0, Loop = true, PlayOnEnable = true, Enabled = enabled };

    /// <summary>
    /// The sources are added before the pool, which is handed no list of them, so keep this order.
    /// The count is fixed here: sources 8 gives eight children, each with one AudioSource.
    /// </summary>
    private static AudioSourcePool AddPool(SceneObject holder, int sources)
    {
        for (var i = 0; i < sources; i++)
            holder.AddChild("Source").Add(new AudioSource());
        return holder.Add(new AudioSourcePool());
    }
}
