namespace Engine.UI;

/// <summary>
/// Alpha and input switches for a whole subtree. Nested groups multiply their alpha and combine their switches
/// with "and", up to and including a group that ignores its parents. Alpha does not stop ray casts: only
/// <see cref="BlocksRaycasts"/> does, so a faded-out but blocking group still swallows touches.
/// </summary>
public sealed class CanvasGroup : UIBehaviour
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    public float Alpha
    {
        get => _alpha;
        set => SetDrawn(ref _alpha, Mathf.Clamp01(value));
    }

    /// <summary>Controls below honour this to ignore input; graphics stay hit-testable.</summary>
    public bool Interactable
    {
        get => _interactable;
        set => SetDrawn(ref _interactable, value);
    }

    public bool BlocksRaycasts
    {
        get => _blocksRaycasts;
        set => SetDrawn(ref _blocksRaycasts, value);
    }

    public bool IgnoreParentGroups
    {
        get => _ignoreParentGroups;
        set => SetDrawn(ref _ignoreParentGroups, value);
    }

    /// <summary>The combined state of every enabled group on the object and its ancestors.</summary>
    public static GroupState Resolve(SceneObject obj)
    {
        var state = GroupState.Open;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            var stop = false;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { IsActiveAndEnabled: true } group) continue;
                state = state.Combine(group);
                stop |= group.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return state;
    }

    /// <summary>Whether controls on the object may react to input, as far as the groups above it say.</summary>
    public static bool AllowsInteraction(SceneObject obj) => Resolve(obj).Interactable;
}

/// <summary>What the canvas groups over a graphic add up to.</summary>
public readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static readonly GroupState Open = new(1f, true, true);

    public GroupState Combine(CanvasGroup group) =>
        new(Alpha * group.Alpha, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts);

    /// <summary>Entering a group on the way down the hierarchy.</summary>
    public GroupState Enter(CanvasGroup group) => (group.IgnoreParentGroups ? Open : this).Combine(group);
}
