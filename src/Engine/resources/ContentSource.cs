using System.Reflection;

namespace Engine.Resources;

/// <summary>Which content a program plays.</summary>
public static class ContentSource
{
    /// <summary>
    /// The content folder beside the running program (a development build), else the content the program carries
    /// (a published build), else the nearest content folder above the working folder (tests and tools).
    /// </summary>
    public static IContentSource Find()
    {
        var beside = ResourceStore.ContentBesideProgram;
        if (Directory.Exists(beside)) return new FolderContent(beside);
        return (IContentSource?)BundledContent.Of(Assembly.GetEntryAssembly()) ?? new FolderContent(ResourceStore.FindContentRoot());
    }
}
