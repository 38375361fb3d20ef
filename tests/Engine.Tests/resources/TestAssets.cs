using System.Text.Json.Serialization;

namespace Engine.Tests.Resources;

/// <summary>A data asset shaped like the game's level lists.</summary>
public sealed class TestLevelList
{
    public List<TestLevelEntry> levels = new();
}

public sealed class TestLevelEntry
{
    public string id = "";
    public bool isRandom;
}

/// <summary>An asset built in code.</summary>
public sealed class TestTuning
{
    public float carSpeed = 2f;
}

[JsonSerializable(typeof(TestLevelList))]
[JsonSourceGenerationOptions(IncludeFields = true)]
internal sealed partial class ResourceTestJson : JsonSerializerContext;
