namespace Engine.Raylib;

/// <summary>Saves what has been drawn this frame. Called before the buffers swap, so the image is this frame's.</summary>
internal static class Screenshot
{
    public static bool Save(string path)
    {
        RlGl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = RL.LoadImageFromScreen();
        try
        {
            var ok = (bool)RL.ExportImage(image, full);
            if (ok) EngineLog.Info($"screenshot saved: {full} ({image.Width}x{image.Height})");
            else EngineLog.Error($"screenshot could not be written: {full}");
            return ok;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
