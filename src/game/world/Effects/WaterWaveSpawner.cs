/*
 * Animates the water around a boat and the boat's own model. Init ties it to a boat and subscribes
 * to the moving and inWater flags, which together switch the effect on or off; Clear must undo
 * this before the component is destroyed. While the effect is on, OnStep bobs the model and starts
 * a ring at each interval. Spread loads a ring and Grow tweens it until it has faded and goes back
 * to the pool.
 */
namespace Quayside.Game;

/// <summary>Makes a resting boat look afloat: rings spread from it, and its model bobs.</summary>
public sealed class WaterWaveSpawner : Component
{
    private const float FirstRingProgress = 0.5f;

    /// <summary>A ring that has grown less than this lies wholly under its boat, and is not worth drawing.</summary>
    private const float GrowthUnderHull = 0.5f;

    private const float CabinRingDelay = 0.5f;
    private const float RingHeight = 0.01f;
    private const float LatestPhase = 100;

    private static readonly Vector3 RingEuler = new(90, 3.71f, 0);
    private static readonly Vector3 BobPhases = new(0, 2, 4);

    public float interval = 1.3f;

    /// <summary>The life of a ring that starts from nothing.</summary>
    public float sacleTime = 4;
    public float fadeTime = 0.7f;
    public Vector3 seat4TarScale = new(1.34784f, 2.6f, 0);
    public Vector3 seat6TarScale = new(1.45f, 2.65f, 0);
    public Vector3 seat10TarScale = new(1.55f, 3.3f, 0);

    /// <summary>How far the model bobs.</summary>
    public float deltK = 0.05f;

    private readonly Lifetime _life = new();
    /// <summary>
    /// The rings now growing, each with its tween. A ring's entry is the right to pool it: End
    /// gives back only a ring that it could still remove from here.
    /// </summary>
    private readonly Dictionary<Node, Tween> waterWaveTransDict = [];
    private Boat? boat;
    private float timer;
    private bool effect;
    private Vector3 boatModelOriLocalPos;
    private float floatTimer;

    private static string RingAddress => PreEnum.WaterWave.GetStr();

    public void Init(Boat boat, BoatSpawnEnum boatSpawnEnum)
    {
        this.boat = boat;
        // Read while the model is at rest, and before subscribing, since the handlers put the
        // model back to this position. Every bob is an offset from it.
        boatModelOriLocalPos = boat.ModelTrans.LocalPosition;
        boat.moving.On(OnBoatMovingChange);
        boat.inWater.On(OnBoatInWaterChange);

        // Out of step with the other boats.
        timer = Rng.Range(0, interval);
        floatTimer = Rng.Range(1, LatestPhase);
        // A boat from a belt gets no early ring here. The cabin's delayed one is bound to _life,
        // so Clear calls it off.
        if (boatSpawnEnum == BoatSpawnEnum.WaitingBoat)
            ShowWave(FirstRingProgress);
        else if (boatSpawnEnum == BoatSpawnEnum.Cabin)
            TaskMgr.Delay(CabinRingDelay).Then(_life.Bind(() => ShowWave(FirstRingProgress)));
    }

    public void Clear()
    {
        _life.End();
        // Needs boat to put the model back, so boat is set to null only at the end.
        SetAfloat(false);
        boat?.moving.Off(OnBoatMovingChange);
        boat?.inWater.Off(OnBoatInWaterChange);
        boat = null;
    }

    /// <summary>Spawns a ring that has already come so far through its growth.</summary>
    public void ShowWave(float startProgress)
    {
        if (boat is not null)
            Spread(boat, startProgress).Done();
    }

    public void ClearExistWaves()
    {
        foreach (var (ring, tween) in waterWaveTransDict)
        {
            // The tween goes first, or it would keep scaling and fading a ring that is already in
            // the pool.
            TweenMgr.ins.DelTween(tween);
            ResMgr.Put(RingAddress, ring);
        }

        waterWaveTransDict.Clear();
    }

    /// <summary>
    /// Each of the two handlers checks the other flag as well, so the boat is afloat only when it
    /// is both in the water and still. A boat hoisted by the propeller is still but not in the
    /// water, and shows nothing.
    /// </summary>
    public void OnBoatMovingChange(bool moving) => SetAfloat(!moving && boat is { inWater.Value: true });

    public void OnBoatInWaterChange(bool inWater) => SetAfloat(inWater && boat is { moving.Value: false });

    public Vector3 GetCurOffPos() => boat is null ? default : boat.ModelTrans.LocalPosition - boatModelOriLocalPos;

    /// <summary>
    /// Without a boat, or with any other seat count, the four-seat size applies.
    /// </summary>
    public Vector3 GetTarScale() => (SeatEnum?)boat?.seatCount switch
    {
        SeatEnum.Seat10 => seat10TarScale,
        SeatEnum.Seat6 => seat6TarScale,
        _ => seat4TarScale,
    };

    protected override void OnStep()
    {
        if (!effect || boat is null)
            return;
        timer += Clock.Delta;
        if (timer >= interval)
        {
            // Starts again from zero, so a long frame yields one ring and not a burst.
            timer = 0;
            ShowWave(0);
        }

        floatTimer += Clock.Delta;
        // The three axes share one clock but differ in phase, so they do not peak together; each
        // strays at most deltK from rest.
        boat.ModelTrans.LocalPosition = boatModelOriLocalPos + deltK * Vector3.Sin(new Vector3(floatTimer) + BobPhases);
    }

    protected override void OnDestroyed() => _life.End();

    private void SetAfloat(bool afloat)
    {
        effect = afloat;
        if (afloat)
            return;
        ClearExistWaves();
        boat?.ModelTrans.LocalPosition = boatModelOriLocalPos;
    }

    private async Promise Spread(Boat around, float startProgress)
    {
        // The node sits at the bow, so half the length back is the middle of the hull: -2 for a
        // boat of length 4.
        var centre = new Vector3(0, RingHeight, -around.Length / 2);
        var ring = await _life.Take(RingAddress, Node, centre, RingEuler, GetTarScale() * startProgress, isLocal: true);
        Grow(ring, startProgress);
    }

    private void Grow(Node ring, float startProgress)
    {
        // A ring that starts part-grown lives for a shorter time, which keeps the speed of growth
        // the same: from 0.5 it has 4 * 0.5 = 2 seconds.
        var (fullScale, life) = (GetTarScale(), sacleTime * (1 - startProgress));
        var view = ring.Require<MeshView>();
        var material = view.OwnMaterial;
        // A pooled ring may come back faded out from its last use.
        material.Colour = material.Colour.WithAlpha(1);
        var tween = new LerpTween<float>(ring, 0, 1, life, Show, GameConst.valueLerpFunc, End);
        // Entered before the tween starts, because Show and End both look the ring up.
        waterWaveTransDict[ring] = tween;
        TweenMgr.ins.AddTween(tween);

        void Show(float progress)
        {
            var growth = Maths.Lerp(startProgress, 1, progress);
            ring.LocalScale = fullScale * growth;
            view.Enabled = growth >= GrowthUnderHull;
            // Full strength until fadeTime before the end, then down to nothing: with 0.35 of 0.7
            // seconds left, alpha is 0.5.
            material.Colour = material.Colour.WithAlpha(Maths.Saturate(life * (1 - progress) / fadeTime));

            // Someone else has pooled it.
            if (!ring.Active && waterWaveTransDict.Remove(ring, out var own))
                TweenMgr.ins.DelTween(own);
        }

        void End()
        {
            if (waterWaveTransDict.Remove(ring))
                ResMgr.Put(RingAddress, ring);
        }
    }
}
