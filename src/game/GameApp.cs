namespace Quayside.Game;

/// <summary>Puts the game together for whoever runs it: the desktop program, the editor or a test.</summary>
public static class GameApp
{
    public const string KeyedFolder = "Resources_moved";
    public const string BuiltInFolder = "Resources";

    /// <summary>The options with the game's templates, and the files of a content folder, in their two stores.</summary>
    /// <param name="keyedFiles">Stands in for the content folder's keyed files.</param>
    public static RuntimeOptions WithGame(this RuntimeOptions options, string contentFolder, IAssetSource? keyedFiles = null)
    {
        var keyed = new AssetCatalog(keyedFiles ?? new FolderSource(Path.Combine(contentFolder, KeyedFolder)))
            .Add(GameScene.SceneName, () => new SceneTemplate(SceneTemplates.Game));
        WorldMaterials.Register(keyed);
        WorldTemplates.Register(keyed);
        ScreenTemplates.Register(keyed);

        var builtIn = new AssetCatalog(new FolderSource(Path.Combine(contentFolder, BuiltInFolder)))
            .Add(StartScene.SceneName, () => new SceneTemplate(SceneTemplates.Start));
        WidgetTemplates.Register(builtIn);
        return options with { DataFolder = contentFolder, KeyedAssets = keyed, BuiltInAssets = builtIn };
    }

    /// <summary>Opens the start scene in the running engine, with nothing left over from an earlier run.</summary>
    public static void Start()
    {
        GameStatics.Reset();
        Scenes.Open(StartScene.SceneName, Assets.BuiltIn.Load<SceneTemplate>(StartScene.SceneName));
    }
}
