/*
 * Puts a boat's extras on and takes them off again. Dress, started by Init, loads the sign and
 * then adds the wave spawner; Undress, called from Clear, gives back what has arrived by then. In
 * between, changes of the moving flag bring the foam, and setting off starts a per-frame watch
 * that hides the cap in the fairway.
 */
namespace Quayside.Game;

// What a boat wears: its cap and sign, its rings and its foam.
public sealed partial class Boat
{
    public const string FoamAddress = "Prefabs/WaterFoam.prefab";

    private const float LyingFlat = 90;

    private static readonly Vector3 SignClearance = new(0, 0.01f, 0);
    private static readonly Vector3 FoamPosition = new(0, 0.05f, 0.96f);
    private static readonly Vector3 FoamEuler = new(-90, 80.88f, 0);

    /// <summary>
    /// Kept apart from _life, so that RemoveFoam can end a foam load while the boat's other waits
    /// go on.
    /// </summary>
    private readonly Lifetime _foamLife = new();
    private TaskMgr.TaskData? checkHideCapTaskData;
    private Node? foamGO;
    private bool _foamAskedFor;
    private TopSign? topSign;
    private WaterWaveSpawner? waterWaveSpawner;

    private Node Cap => model.Children[0];

    public void RefreshTopSignPos()
    {
        // The bob is a local offset, hence the turn by the boat's rotation. The sign hangs under
        // the bobbing model, so without this it would stay displaced by the bob of the moment.
        var bob = Node.Rotation.Turn(waterWaveSpawner?.GetCurOffPos() ?? default);
        topSign?.Node.Position = TopPointPos + bob + SignClearance;
    }

    private async Promise Dress(BoatSpawnEnum origin)
    {
        // Posed on arrival, since the boat may have moved while the sign loaded.
        topSign = (await _life.Take(PreEnum.TopSign.GetStr(), Cap)).Require<TopSign>();
        topSign.Node.Euler = Node.Euler with { X = LyingFlat };
        topSign.Init(seatCount, isHideColorType ? TopSignEnum.Quest : TopSignEnum.Arrow);
        RefreshTopSignPos();
        waterWaveSpawner = Node.Add<WaterWaveSpawner>();
        waterWaveSpawner.Init(this, origin);
    }

    private void Undress()
    {
        RemoveFoam();
        // Clear goes before DestroyNow: it pools the rings, unsubscribes from the boat and puts
        // the model back at rest.
        waterWaveSpawner?.Clear();
        waterWaveSpawner?.DestroyNow();
        ResMgr.Put(PreEnum.TopSign.GetStr(), topSign?.Node);
        TaskMgr.DelTask(checkHideCapTaskData);
        (waterWaveSpawner, topSign, checkHideCapTaskData) = (null, null, null);
    }

    private void HideCapInFairway() => checkHideCapTaskData = TaskMgr.AddFrameLoopTask(0, null, HideCap, HasReachedFairway);

    private bool HasReachedFairway() => Exists && Node.Position.Z >= Map.ins.boatArea.TopWayZ;

    private void HideCap() => (Cap.Active, checkHideCapTaskData) = (false, null);

    private void OnMovingChange(bool isMoving)
    {
        // A bump raises moving too. Outside a belt the foam stays on after a stop, and
        // _foamAskedFor keeps the next start from taking a second one.
        if (isMoving && !_foamAskedFor)
            AttachFoam().Done();
        else if (!isMoving && inConvertBelt)
            RemoveFoam();
    }

    private async Promise AttachFoam()
    {
        // Set before the await, so that another start during the load does not ask again.
        _foamAskedFor = true;
        foamGO = await _foamLife.Take(FoamAddress, Node, FoamPosition, FoamEuler, isLocal: true);
        foamGO.Require<ParticleEmitter>().Play();
    }

    private void RemoveFoam()
    {
        _foamLife.End();
        foamGO?.Require<ParticleEmitter>().Clear();
        ResMgr.Put(FoamAddress, foamGO);
        (foamGO, _foamAskedFor) = (null, false);
    }
}
