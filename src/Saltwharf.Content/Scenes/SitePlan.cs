namespace Saltwharf.Content;

/// <summary>
/// Where everything stands. North is +z, toward the sea; land is at height 0. Sizes are (width along x, depth along z).
/// From north to south: quay, lines, stocks, two rows of markets, gates, road, all about one main way.
/// </summary>
public static class SitePlan
{
    public const float WaterLevel = -2;

    /// <summary>The land lies south of this z, apart from the pier and the pond's inlet.</summary>
    public const float ShoreZ = -128;

    /// <summary>
    /// The x of the way that runs from the recycler to the road. It is kept clear for 3 to each side.
    /// </summary>
    public const float MainWayX = 20;

    /// <summary>The side of a pay-in pad. A pad grows by half while it is stood on.</summary>
    public const float PadSize = 4.2f;

    public const float VideoPadSize = 3;

    /// <summary>
    /// 1 for a species whose buildings stand west of the main way, -1 for the east: the way toward it.
    /// </summary>
    public static float Inward(FishType species) => species is FishType.Green or FishType.Yellow ? 1 : -1;

    internal static Vector3 At(float x, float z) => new(x, 0, z);

    private static Vector3 Afloat(float x, float z) => new(x, WaterLevel, z);

    internal static Bounds Area(float west, float east, float south, float north) =>
        new(At(west, south), At(east, north));

    public static class Ground
    {
        /// <summary>The part along the shore on which the fisherman can walk.</summary>
        public static Bounds Waterfront => Area(-26, 86, -168, ShoreZ);

        /// <summary>The fenced part with the markets.</summary>
        public static Bounds Yard => Area(-20, 72, Gates.FenceZ, -168);

        /// <summary>Outside the gates; he reaches it through the lane between them.</summary>
        public static Bounds Forecourt => Area(4, 58, -249, Gates.FenceZ);

        public static Bounds Quay => Area(-26, 46, -133, ShoreZ);
        public static Bounds Beach => Area(46, 63, -144, ShoreZ);

        /// <summary>The road runs from edge to edge of the world between these two z.</summary>
        public static (float South, float North) Road => (-249, -236);

        /// <summary>From the road through the fence into the east of the yard.</summary>
        public static Bounds Drive => Area(61, 71, -236, -170);

        /// <summary>Where the fisherman stands when a saved level is opened.</summary>
        public static Vector3 FishermanStart => new(38, 0.15f, -134);
    }

    public static class Sea
    {
        public static Bounds Limits => Area(-70, 110, ShoreZ, 40);

        /// <summary>Where the schools swim.</summary>
        public static Bounds FishingGrounds => Area(-36, 80, -94, -28);
    }

    public static class Docks
    {
        public static Bounds Pier => Area(35, 41, ShoreZ, -118);
        public static Vector3 BoardingZone => At(38, -122);

        /// <summary>Where the boat lies, and lands; east of the pier.</summary>
        public static Vector3 Berth => Afloat(47, -119);

        public static Vector3 SellZone => Afloat(13, -120);
        public static Vector3 Crane => At(11, -131);
    }

    public static class Recycler
    {
        /// <summary>The middle of its pool, which is 10 by 7.</summary>
        public static Vector3 Pool => At(20, -135.5f);

        public static Vector3 Wheel => At(20, -141.5f);

        /// <summary>Beside the wheel; 4 by 4.</summary>
        public static Vector3 PickUpZone => At(26, -142.5f);

        /// <summary>Clear of what he carries and of his need-bubble while he stands in the pick-up zone.</summary>
        public static Vector3 CountPanel => new(29.8f, 2.5f, -139.6f);
        public static Vector3 UpgradePad => At(13.5f, -142.5f);
        public static Vector3 UpgradeVideoPad => At(11.5f, -137.3f);
    }

    /// <summary>
    /// One species' stock and line. Whole belts are low and not solid, since every way to the quay crosses one.
    /// </summary>
    public readonly record struct Stock(FishType Species)
    {
        private float X => Species switch { FishType.Yellow => -5, FishType.Green => 11, FishType.Red => 29, _ => 45 };
        private float LineZ => Species is FishType.Green or FishType.Red ? -149.5f : -147;
        private float LinePadX =>
            Species switch { FishType.Yellow => -3, FishType.Green => 5, FishType.Red => 33, _ => 44 };

        /// <summary>The middle of the packing shed, which is 7 by 4 and at most 4 high.</summary>
        public Vector3 Shed => At(X, -156);

        /// <summary>From under the wheel to the back of the shed.</summary>
        public Vector3[] Line =>
        [
            At(MainWayX - Inward(Species) * (LineZ < -148 ? 0.9f : 2.7f), -144),
            At(MainWayX - Inward(Species) * (LineZ < -148 ? 0.9f : 2.7f), LineZ),
            At(X, LineZ),
            At(X, -154.5f),
        ];

        /// <summary>
        /// The pieces that the wave left of the line, each a straight stretch that is in the way until the line is
        /// bought. They no longer reach the wheel, so the main way is open to it, and the outer two are broken once
        /// more where the way from the quay to their intakes crosses them.
        /// </summary>
        public Vector3[][] WreckedLine
        {
            get
            {
                var start = Species is FishType.Yellow or FishType.Blue ? Line[1].X : MainWayX - Inward(Species) * 2.5f;
                var end = X + Inward(Species) * 0.8f;
                return Species switch
                {
                    FishType.Yellow => [[At(start, LineZ), At(4, LineZ)], [At(0, LineZ), At(end, LineZ)]],
                    FishType.Blue => [[At(start, LineZ), At(35.5f, LineZ)], [At(39.5f, LineZ), At(end, LineZ)]],
                    _ => [[At(start, LineZ), At(end, LineZ)]],
                };
            }
        }

        /// <summary>The middle of the plate that the boxes stand on, which is 8 by 4.5.</summary>
        public Vector3 Plate => At(X, -160.5f);

        /// <summary>Where carriers take boxes; 7 by 3.5.</summary>
        public Vector3 SellerZone => At(X, -164.5f);

        /// <summary>Where the fisherman hands in loose fish; 3.5 by 3.5.</summary>
        public Vector3 IntakeZone => At(X + Inward(Species) * 5.8f, -153.5f);

        public Vector3 BuyPad => At(X, -165.5f);
        public Vector3 BuyVideoPad => At(X + Inward(Species) * 4.6f, -165.5f);
        public Vector3 UpgradePad => At(X - Inward(Species) * 7, -159.5f);
        public Vector3 UpgradeVideoPad => At(X - Inward(Species) * 7, -164.6f);
        public Vector3 LinePad => At(LinePadX, -142.5f);
        public Vector3 LineVideoPad => At(LinePadX, -137.3f);
    }

    /// <summary>
    /// One species' market. Its counter starts 5.5 wide and grows by as much again, away from the main way.
    /// </summary>
    public readonly record struct Market(FishType Species)
    {
        /// <summary>The middle of the first two sections.</summary>
        public Vector3 Counter => Species switch
        {
            FishType.Green => At(7.5f, -178),
            FishType.Red => At(32.5f, -178),
            FishType.Yellow => At(6, -201),
            _ => At(34, -201),
        };

        public Vector3 Till => Beside(4.4f, 0);

        /// <summary>Where the fisherman stands to serve; 3 by 3.</summary>
        public Vector3 CashDeskZone => Beside(4.6f, 3);

        /// <summary>5 by 3.</summary>
        public Vector3 DeliveryZone => Beside(-0.4f, 3.2f);

        /// <summary>The middle of the pile, which is 3 by 3.</summary>
        public Vector3 MoneyPile => Beside(7.8f, 0);

        /// <summary>The line of buyers, head first.</summary>
        public Vector3[] Places =>
            [Beside(0, -3), Beside(0, -5.3f), Beside(0, -7.6f), Beside(0, -9.9f), Beside(0, -12.2f)];

        public Vector3[] ExitPoints => [Beside(3, -4.5f), Beside(5, -11)];
        public Vector3 BuyPad => Beside(0, -5.5f);
        public Vector3 BuyVideoPad => Beside(5.5f, -5.5f);
        public Vector3 UpgradePad => Beside(-5.5f, -6);
        public Vector3 UpgradeVideoPad => Beside(-10.8f, -6);

        private Vector3 Beside(float inward, float north) => Counter + At(Inward(Species) * inward, north);
    }

    public static class Workers
    {
        /// <summary>In the order of the workers' list; the second is the permanent worker's.</summary>
        public static Vector3[] Chairs => [At(-9, -171), At(49, -170.5f), At(49, -175.5f)];

        /// <summary>Each worker's pay-in pad, and later its video pad. The permanent worker has none.</summary>
        public static Vector3[] Pads => [At(-14.5f, -171), At(54.5f, -170.5f), At(54.5f, -175.5f)];

        /// <summary>Down the main way to the southern markets.</summary>
        public static Vector3[] Way => [At(MainWayX, -171), At(MainWayX, -195.5f)];
    }

    public static class Gates
    {
        public const float FenceZ = -221;

        /// <summary>
        /// Each gate is 4 wide, and its queue runs 13.5 to the south. The lane between the two is open.
        /// </summary>
        public static Vector3 First => At(14.5f, FenceZ);

        public static Vector3 Second => At(25.5f, FenceZ);

        /// <summary>Where the fisherman stands to hurry the gates.</summary>
        public static Vector3 EntranceZone => At(9.5f, -218);

        public static Vector3 SecondGateVideoPad => At(30.5f, -218);
        public static Vector3 ExitPoint => At(MainWayX, -224);
        public static Vector3 CustomerSpawn => At(8.8f, -232);

        /// <summary>Where the ways from the gates join the main way.</summary>
        public static Vector3 InsideFirst => At(16.9f, -217.6f);

        /// <inheritdoc cref="InsideFirst"/>
        public static Vector3 InsideSecond => At(22.6f, -217.6f);

        /// <summary>On the main way, with a clear line to the head of the green market's line.</summary>
        public static Vector3 FirstCustomerStart => At(17.5f, -196);

        /// <summary>Between the four markets.</summary>
        public static Vector3 Centre => At(MainWayX, -190);

        /// <summary>From the gates to the tail of the southern line, and on to the tail of the northern one.</summary>
        public static Vector3[] LeftWay => [At(17, -217), At(17.3f, -216), At(17.5f, -214.5f), At(17.5f, -191.5f)];

        /// <inheritdoc cref="LeftWay"/>
        public static Vector3[] RightWay => [.. LeftWay.Select(point => point with { X = 2 * MainWayX - point.X })];
    }

    public static class Shipyard
    {
        /// <summary>10 by 7.</summary>
        public static Vector3 House => At(-17, -134);

        public static Vector3 BuyPad => At(-19, -142);
        public static Vector3 Mariner => At(-22.5f, -139);
        public static Vector3 SeaZone => Afloat(-17, -119);
    }

    public static class Pond
    {
        /// <summary>Cut into the land and open to the north. Its water is the sea's, and it is 7 deep.</summary>
        public static Bounds Inlet => Area(65, 79, -142, ShoreZ);

        public static Vector3 Centre => At(72, -135);

        /// <summary>For the red, yellow and blue fish.</summary>
        public static Vector3 Pad(FishType species) => At(66 + 6 * ((int)species - 1), -148);

        public static Vector3 VideoPad(FishType species) => Pad(species) + At(0, -5.5f);
    }

    public static class Story
    {
        /// <summary>In the fence, across the drive.</summary>
        public static Vector3 DriveGates => At(66, Gates.FenceZ);

        public static Vector3 ArrivalStop => At(64, -176);
        public static Vector3 Lady => At(56, -139);
        public static Vector3[] Planks => [At(58, -150), At(52, -146), At(49, -139), At(55, -132.5f), At(48, -133)];

        /// <summary>Where he throws the planks into the berth.</summary>
        public static Vector3 TemporaryDock => At(43, -130.5f);

        public static Vector3 Husband => Afloat(62, -80);
        public static Vector3 PreviousManager => At(MainWayX, -171);
        public static Vector3 StartPile => At(MainWayX, -185);
        public static Vector3 MarinersTree => At(-10.5f, -149);
        public static Vector3 Crate => At(58, -160);
        public static Vector3 CrateDropZone => At(72, -145);

        /// <summary>From the beach to the main way, clear of the buildings.</summary>
        public static Vector3[] WayFromTheBeach => [At(55, -167), At(26, -168), At(24.5f, -174), At(MainWayX, -192)];
    }

    public static class Exit
    {
        public static Vector3 TerritoryPad => At(42, -228.5f);
        public static Vector3 Board => At(50, -226);

        /// <summary>It faces east, with its door to the north.</summary>
        public static Vector3 Car => At(42, -238.5f);
    }
}
