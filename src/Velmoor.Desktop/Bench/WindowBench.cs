namespace Velmoor.Desktop;

internal static class WindowBench
{
    public static int Run(AppOptions options, int frames) => 0;
}
