namespace Quayside.Editor.Tests;

/// <summary>The editor without a window, on a copy of the shipped data files, worked by clicks and keys.</summary>
internal sealed class EditorRig : EngineRig
{
    public EditorRig(TempFolder content)
        : base(EditorProgram.Equip(new RuntimeOptions { DataFolder = content.Path }))
    {
        Bench = Workbench.Start();
        Step(2);
    }

    public Workbench Bench { get; }

    /// <summary>Clicks controls by their names, one after another, scrolling each into view first.</summary>
    public void Click(params string[] names)
    {
        foreach (var name in names)
        {
            Tap(Reach(name));
            Step(3);
        }
    }

    /// <summary>
    /// The middle of the last control of that name: one in a chooser, or in a list's last row, if there are several.
    /// </summary>
    public Vector2 Reach(string name)
    {
        var control = Scenes.All<UiImage>().Last(image => image.IsRunning && image.CatchesPointer && image.Node.Name == name).Box;
        if (control.InAncestors<UiScrollView>() is { } list)
            list.ScrollTo(list.Offset + list.Node.Position.Y - control.Position.Y);
        return GameRig.ScreenPointOf(control);
    }

    public void Type(string field, string text)
    {
        Click(field);
        Input.Post(new KeyPressed(Key.End));
        for (var i = 0; i < 20; i++)
            Input.Post(new KeyPressed(Key.Backspace));
        Post(new TextTyped(text), new KeyPressed(Key.Enter));
    }

    public void Post(params InputEvent[] events)
    {
        foreach (var input in events)
            Input.Post(input);
        Step(3);
    }

    public Vector2 PlaceOf(Node piece) => ((ArrangingScene)Bench.Scene).FootprintOf(piece).Centre;

    /// <summary>Drags the selected piece until its middle is over a point of the water.</summary>
    public void DragTo(float x, float z) => Drag(PlaceOf(Bench.Selection), Camera.Main!.WorldToScreen(new Vector3(x, 0, z)).XY());
}
