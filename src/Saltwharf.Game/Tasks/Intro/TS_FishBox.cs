namespace Saltwharf.Game.Tasks;

/// <summary>A box of the intro. Every object under it is a fish.</summary>
public sealed class TS_FishBox : Component
{
    private Vector3 restingPlace;
    private float positionWeight;
    private float rotationWeight;

    public List<SceneObject> Fishes { get; private set; } = [];
    public int FishAmount => Fishes.Count;

    /// <summary>Whether it still belongs to its stack, and sways with it.</summary>
    public bool IsConstrained { get; set; } = true;

    /// <summary>Takes out the last fish. There must be one.</summary>
    public SceneObject GetFish()
    {
        var fish = Fishes[^1];
        Fishes.RemoveAt(Fishes.Count - 1);
        return fish;
    }

    /// <summary>Follows a movement of its stack, each box by a share of its own.</summary>
    /// <param name="tilt">Degrees.</param>
    public void Sway(Vector3 offset, Vector3 tilt)
    {
        if (!IsConstrained)
            return;

        Owner.LocalPosition = restingPlace + offset * positionWeight;
        Owner.LocalEulerAngles = tilt * rotationWeight;
    }

    protected override void OnCreate()
    {
        Fishes = Owner.Descendants();
        restingPlace = Owner.LocalPosition;
        positionWeight = Chance.Decor.Range(0.4f, 1);
        rotationWeight = Chance.Decor.Range(0.2f, 1);
    }
}
