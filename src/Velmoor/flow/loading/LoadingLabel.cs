/*
 * Shows a progress bar's fill as a whole percentage in its text labels, rewriting them after a
 * frame's updates only when the number has changed.
 */
using System.Globalization;
using Engine;

namespace Velmoor;

/// <summary>"Loading… N%" over the bar, N read from the bar's fill, in the language chosen at start-up.</summary>
public sealed class LoadingLabel : Behaviour
{
    public const string English = "Loading…";
    public const string Chinese = "加载中…";

    public Image? bar;
    public Text[] labels = [];

    private string _word = English;
    /// <summary>
    /// Outside 0 to 100, so the first refresh writes the labels even at 0%.
    /// </summary>
    private int _shown = -1;

    protected override void Start()
    {
        _word = GameConfigUtil.userLanguage == LanguageMgr.chinese ? Chinese : English;
        Refresh();
    }

    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        // A fill of 0.644 gives 64; without a bar it stays 0.
        var percent = (int)MathF.Round((bar?.FillAmount ?? 0f) * 100f);
        if (percent == _shown) return;
        _shown = percent;
        var text = _word + " " + percent.ToString(CultureInfo.InvariantCulture) + "%";
        foreach (var label in labels) label.Value = text;
    }
}
