using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// Turns the pointer into touch-down, move and up calls on the drawing rules, once per frame. A touch over an
/// interface element does not draw; a drag that moves onto one ends as a release.
/// </summary>
public sealed class TouchManager : Behaviour
{
    public static TouchManager? Instance
    {
        get => InRun<TouchManager>.Value;
        private set => InRun<TouchManager>.Value = value;
    }

    public bool m_IsDown;
    public SceneObject? mObjEffect;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void OnInit() => m_IsDown = false;

    protected override void Update()
    {
        var input = World.Input;
        if (input.PressedThisFrame || input.Held)
        {
            if (!MG.isPointerOverUIObject())
            {
                if (m_IsDown) OnMove();
                else OnTouchDown();
                m_IsDown = true;
            }
            else if (m_IsDown)
            {
                OnTouchUp();
                m_IsDown = false;
            }
            if (!m_IsDown) return;
        }
        else if (!m_IsDown) return;
        if (!input.Held || input.ReleasedThisFrame)
        {
            OnTouchUp();
            m_IsDown = false;
        }
    }

    public void OnTouchDown()
    {
        var logic = Logic.Instance;
        logic.OnTouchDown();
        if (!logic.gameOver) FieldHost.Current?.OnDrawStart();
    }

    public void OnMove() => Logic.Instance.OnTouchMove();

    public void OnTouchUp()
    {
        var logic = Logic.Instance;
        logic.OnTouchUp();
        if (!logic.gameOver) FieldHost.Current?.OnDrawEnd();
    }

    /// <summary>Where the finger is on the board; the finger effect would follow it.</summary>
    public void UpdateLocal(Vector3 point) { }
}
