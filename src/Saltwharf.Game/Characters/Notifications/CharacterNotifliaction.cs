namespace Saltwharf.Game.Characters;

/// <summary>The bubble over the fisherman: one icon for each need of the zones he is in, and the latest text.</summary>
public sealed class CharacterNotifliaction : Component
{
    /// <summary>The animator's bool that opens and closes the bubble.</summary>
    public const string OpenParameter = "play_anim";

    private const float IconSpacing = 1.5f;
    private const float IconInset = 1.3f;
    private const float IconHeight = -0.12f;

    private readonly List<Notiflication> active = [];
    private SpriteRenderer background_sprt = null!;
    private Vector2 startSize;
    private Vector3 icon_start_pos;

    /// <summary>Raised with true for each need shown, and with false for each clearing while any is active.</summary>
    public event Action<bool>? NotificationShown;

    /// <summary>The bubble; its sprite renderer is the background.</summary>
    public required SceneObject Holder { get; init; }

    /// <summary>The parent of all the icons.</summary>
    public required SceneObject Icon_Holder { get; init; }

    public required Label Message { get; init; }
    public required IReadOnlyDictionary<FishType, FishTypeIcons> FishType_Icons { get; init; }
    public required SceneObject MoneyIcon { get; init; }
    public required SceneObject CustomersIcon { get; init; }
    public required SceneObject RecyclerIcon { get; init; }
    public required Animator animator { get; init; }

    /// <summary>In the order shown.</summary>
    public IReadOnlyList<Notiflication> ActiveNotiflications => active;

    private IReadOnlyList<SceneObject> AllIcons => Icon_Holder.Children;

    public void ShowNotiflication(Notiflication notification)
    {
        NotificationShown?.Invoke(true);
        if (GetIcon(notification.NotiflicationType, notification.FishType) is not null)
        {
            Holder.IsActive = true;
            active.Add(notification);
            LayOut();
            animator.SetBool(OpenParameter, true);
        }

        Haptic.Light();
    }

    public void DisableAllNotiflicationByType(NotiflicationType type)
    {
        if (active.Count == 0)
            return;

        NotificationShown?.Invoke(false);
        active.RemoveAll(notification => notification.NotiflicationType == type);
        if (active.Count > 0)
            LayOut();
        else
            animator.SetBool(OpenParameter, false);
    }

    public SceneObject? GetIcon(NotiflicationType type, FishType fishType) => type switch
    {
        NotiflicationType.Stock => FishType_Icons[fishType].StockIcon,
        NotiflicationType.Market => FishType_Icons[fishType].MarketIcon,
        NotiflicationType.FishBox => FishType_Icons[fishType].BoxIcon,
        NotiflicationType.Money => MoneyIcon,
        NotiflicationType.Recycler => RecyclerIcon,
        NotiflicationType.Customers => CustomersIcon,
        _ => null,
    };

    /// <summary>
    /// Every icon of a kind, in the order of the species. Kept with the other icon lookups; nothing in this game calls
    /// it.
    /// </summary>
    public List<SceneObject> GetIcons(NotiflicationType type) =>
        [.. Enum.GetValues<FishType>().Select(species => GetIcon(type, species)).OfType<SceneObject>().Distinct()];

    protected override void OnCreate()
    {
        background_sprt = Holder.Get<SpriteRenderer>();
        startSize = background_sprt.Size;
        icon_start_pos = FishType_Icons[FishType.Green].StockIcon.LocalPosition;
    }

    private void LayOut()
    {
        foreach (var icon in AllIcons)
            icon.IsActive = false;

        var icons = active.Select(need => GetIcon(need.NotiflicationType, need.FishType)!).Distinct().ToList();
        background_sprt.Size = startSize + new Vector2(IconSpacing * (icons.Count - 1), 0);
        var first = Holder.LocalPosition - new Vector3(background_sprt.Size.X / 2 - IconInset, 0, 0);
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].IsActive = true;
            icons[i].LocalPosition =
                icons.Count == 1 ? icon_start_pos : new Vector3(first.X + IconSpacing * i, IconHeight, first.Z);
        }

        Message.Text = active[^1].Message;
    }

    /// <summary>The three icons of one species.</summary>
    public readonly record struct FishTypeIcons(SceneObject StockIcon, SceneObject MarketIcon, SceneObject BoxIcon);
}
