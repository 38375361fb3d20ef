/*
 * Flickers a light by writing a moving average of random draws to its intensity each frame,
 * between StartToFlick, which remembers the rest intensity, and StopFlick, which puts it back.
 */
using Engine;
using Zorbel;

namespace Velmoor;

/// <summary>A light whose intensity follows the mean of the last 40 random draws, times 6 (a torch flame).</summary>
public sealed class FlickeringLight : MComponent
{
    private const int Samples = 40;

    public Light? m_FlickeringLight;
    public bool m_AwakeToStart = true;
    public float m_CoreIntensity;
    public bool m_Active;
    public float[] m_Smoothing = new float[Samples];

    protected override void Start()
    {
        base.Start();
        m_FlickeringLight ??= GetComponent<Light>();
        if (m_AwakeToStart) StartToFlick();
    }

    public void StartToFlick()
    {
        // Stopping first restores the rest intensity, so a restart does not record a flicker value
        // as the core.
        StopFlick();
        if (m_FlickeringLight == null) return;
        Array.Clear(m_Smoothing);
        m_CoreIntensity = m_FlickeringLight.Intensity;
        m_Active = true;
    }

    public void StopFlick()
    {
        if (m_FlickeringLight == null) return;
        if (m_Active) m_FlickeringLight.Intensity = m_CoreIntensity;
        m_Active = false;
    }

    protected override void Update()
    {
        base.Update();
        if (!m_Active || m_FlickeringLight == null) return;
        // Drops the oldest draw to make room at the end. The window starts zeroed, so the light
        // rises from dark: a first draw of 0.5 gives 6 * 0.5 / 40 = 0.075.
        Array.Copy(m_Smoothing, 1, m_Smoothing, 0, Samples - 1);
        m_Smoothing[Samples - 1] = World.Random.Range(0f, 1f);
        var sum = 0f;
        foreach (var v in m_Smoothing) sum += v;
        m_FlickeringLight.Intensity = 6f * sum / Samples;
    }
}
