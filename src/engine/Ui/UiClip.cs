namespace Quayside.Engine;

/// <summary>Hides, from the eye and from the pointer, whatever its node's children have outside its rectangle.</summary>
public class UiClip : UiComponent;
