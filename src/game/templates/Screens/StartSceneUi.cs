/*
 * Builds the start scene's canvas around a new StartScene component. The component comes first, so
 * that the buttons can take its handlers and the tree can bind the login button, the exit button
 * and the loading bar into its fields.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The start scene's canvas: the title, the login and exit buttons, and the loading bar.</summary>
public static class StartSceneUi
{
    public static UiNode Build()
    {
        var scene = new StartScene();
        // The bar at -560 overlaps the login button, which reaches from -405 down to -575. Nothing
        // is hidden here; the scene holds both.
        return new UiNode(StartScene.SceneName).With(new UiCanvas(), scene).AddChildren(
            MenuTemplates.Logo(),
            Button("LoginButton", "anchor", "登录", UiPalette.Green, 560, 170, scene.OnLoginBtn).At(0, -490)
                .With(Motion.Breathe())
                .Bind(out scene.loginBtnGO),
            Button("ExitButton", "power", "退出", UiPalette.Orange, 400, 130, scene.OnExitBtn).At(0, -700)
                .Bind(out scene.exitBtnGO),
            Pill("loading", 780, 72).At(0, -560).Bind(out scene.loadingBarGO).AddChildren(
                Shape("bar", 756, 48, 24, UiPalette.Green.Light, UiPalette.Green.Main)
                    .Set<UiImage>(bar => bar.Mode = ImageMode.Filled),
                Caption("Caption", "正在起航…", 52, 500, UiPalette.Navy).At(0, 96)));
    }
}
