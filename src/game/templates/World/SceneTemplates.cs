/*
 * Lists the root nodes of the start scene, the game scene and the bare harbour. Game extends
 * Harbour with a second camera, the menu backdrop, the screens and the GameScene component. The
 * backdrop stands at MenuOrigin, away from the harbour, and has its own camera there. The helpers
 * build the cameras and the sound node that the scenes share.
 */
namespace Quayside.Game;

/// <summary>The roots of the game's scenes.</summary>
public static class SceneTemplates
{
    private const float HarbourPitch = 60;
    private const float CameraDistance = 40;
    private const int PooledSoundPlayers = 4;

    private static readonly Colour OpenSea = Colour.Hex(0x62B4E4);

    /// <summary>Far enough from the harbour for neither camera to see the other's world.</summary>
    private static readonly Vector3 MenuOrigin = new(100, 0, 0);

    /// <summary>
    /// These managers include neither TweenMgr nor ResMgr, unlike those of Harbour, so the backdrop
    /// is built without rocking.
    /// </summary>
    public static IEnumerable<Node> Start() =>
    [
        new Node("Managers").With(new TaskMgr()).AddChildren(Sounds()),
        MainCamera(MenuScenery.CameraPitch),
        MenuBackdrop.Build(rocks: false),
        StartSceneUi.Build(),
    ];

    public static IEnumerable<Node> Game()
    {
        var game = new GameScene
        {
            startAnimCamera = CameraOver(MenuOrigin, MenuScenery.CameraPitch, "StartAnimCamera"),
            startAnimNode = MenuBackdrop.Build(rocks: true),
        };
        game.startAnimCamera.Order = 1;
        // Must equal the centre given to startAnimCamera, or that camera would look at a place
        // where the backdrop is not.
        game.startAnimNode.LocalPosition = MenuOrigin;
        return [.. Harbour(), game.startAnimCamera.Node, game.startAnimNode, UiRoot.Build(), new Node("Game").With(game)];
    }

    /// <summary>The managers, the camera and the harbour, without a game or screens: all that the authoring tools need.</summary>
    public static IEnumerable<Node> Harbour() =>
    [
        new Node("Managers").With(new TaskMgr(), new TweenMgr()).AddChildren(new Node("Pool").With(new ResMgr()), Sounds()),
        MainCamera(HarbourPitch),
        HarbourTemplate.Build(),
    ];

    private static Node MainCamera(float pitch)
    {
        var camera = CameraOver(Vector3.Zero, pitch, "GameCamera").Node;
        // The menu camera goes without this tag, so a lookup by tag finds the harbour's camera.
        camera.Tag = Camera.MainTag;
        return camera;
    }

    private static Camera CameraOver(Vector3 centre, float pitch, string name)
    {
        var node = new Node(name) { LocalEuler = Vector3.UnitX * pitch };
        // Backing off against the view direction keeps the centre in mid-view at whatever pitch.
        // The rotation has to be set first, since Forward follows from it. At pitch 60 and
        // distance 40, the camera is about 34.6 above the centre and 20 behind it.
        node.LocalPosition = centre - node.Forward * CameraDistance;
        return node.Add(new Camera { ViewHalfHeight = GameScene.SmallestCameraSize, Background = OpenSea });
    }

    private static Node Sounds()
    {
        var node = new Node("Sounds");
        // The players are added to the node while the manager is being initialised, so they exist
        // before it is attached. One for music, one common and four pooled make six on the same
        // node.
        return node.With(new SoundMgr
        {
            musciPlayer = node.Add<AudioPlayer>(),
            commonSoundPlayer = node.Add<AudioPlayer>(),
            soundPlayers = [.. Enumerable.Range(0, PooledSoundPlayers).Select(_ => node.Add<AudioPlayer>())],
            useAsyncAssetLoad = true,
        });
    }
}
