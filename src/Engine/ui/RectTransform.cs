namespace Engine.UI;

/// <summary>Transform of a UI element. Its layout members live with the UI layer.</summary>
public partial class RectTransform : Transform
{
}
