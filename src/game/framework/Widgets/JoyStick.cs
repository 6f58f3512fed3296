namespace Quayside.Game;

/// <summary>A virtual stick: its base goes to where the player presses, and its knob follows the drag within a radius.</summary>
public sealed class JoyStick : Component
{
    /// <summary>The stick that was enabled last.</summary>
    public static JoyStick ins = null!;

    [SectionHeading("遥感配置")]
    public Toucher toucher = null!;

    /// <summary>The base.</summary>
    public UiNode joyStick = null!;

    public UiImage joyStickPanelImage = null!;

    /// <summary>The knob.</summary>
    public UiNode stick = null!;

    /// <summary>In screen pixels.</summary>
    public float radius = 100;

    /// <summary>Whether the base is shown only while the stick is pressed.</summary>
    public bool needHide;

    private Vector2 m_StartPos;
    private Vector2 m_CurrentPos;
    private Vector2 m_Offset;
    private Vector2 m_Direction;
    private float m_Distance;
    private bool m_IsDown;
    private Vector2 m_oriPos;
    private bool _isShow;

    /// <summary>A unit direction, or zero while the knob is in the middle.</summary>
    public Vector2 Direc => m_Direction;

    public bool IsShow => _isShow;

    public bool IsDown => m_IsDown;

    protected override void OnEnabled()
    {
        ins = this;
        m_oriPos = joyStick.AnchorOffset;
        toucher.onPointerDownAction += Grab;
        toucher.OnPointerUpAction += LetGo;
        toucher.OnDragAction += Steer;
    }

    protected override void OnDisabled()
    {
        toucher.onPointerDownAction -= Grab;
        toucher.OnPointerUpAction -= LetGo;
        toucher.OnDragAction -= Steer;
    }

    private void Grab(PointerEvent pointer)
    {
        m_StartPos = pointer.Position;
        joyStick.Position = new Vector3(m_StartPos, 0);
        stick.Position = new Vector3(m_StartPos, 0);
        SetDown(true);
    }

    private void Steer(PointerEvent pointer)
    {
        if (!m_IsDown)
            return;

        m_CurrentPos = pointer.Position;
        m_Offset = m_CurrentPos - m_StartPos;
        m_Distance = m_Offset.Length();
        if (m_Distance > radius)
            m_Offset = m_Offset.Normalised() * radius;
        stick.Position = new Vector3(m_StartPos + m_Offset, 0);
        m_Direction = m_Offset.Normalised();
    }

    private void LetGo(PointerEvent pointer)
    {
        (stick.AnchorOffset, joyStick.AnchorOffset) = (Vector2.Zero, m_oriPos);
        SetDown(false);
    }

    private void SetDown(bool down)
    {
        m_IsDown = _isShow = down;
        m_Offset = m_Direction = Vector2.Zero;
        if (needHide)
            joyStick.Active = down;
    }
}
