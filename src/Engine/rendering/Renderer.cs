using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Anything the backend draws. An enabled renderer on an active object is listed in its world's
/// <see cref="RenderRegistry"/>. Materials follow the shared/instance rule: <see cref="SharedMaterial"/>
/// is the material as assigned, possibly used by many renderers; the first read of <see cref="Material"/>
/// replaces it on this renderer by a private copy, so changes through it touch this renderer only.
/// A property block overrides colours on this renderer without copying anything.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Material[] _materials = Array.Empty<Material>();
    private bool[] _instanced = Array.Empty<bool>();
    private MaterialPropertyBlock? _block;

    public bool CastShadows { get; set; } = true;
    public bool ReceiveShadows { get; set; } = true;
    /// <summary>Order among transparent drawing (lines, sprites, particles): higher draws on top.</summary>
    public int SortingOrder { get; set; }
    public int Layer => SceneObject.Layer;
    public Matrix4x4 LocalToWorldMatrix => Transform.LocalToWorldMatrix;
    /// <summary>World-space box around what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    public int MaterialCount => Math.Max(1, _materials.Length);

    /// <summary>The first material as assigned; the world's default material when none was.</summary>
    public Material SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : World.Rendering.DefaultMaterial;
        set => SetSlot(0, value, instanced: false);
    }

    /// <summary>This renderer's own copy of the first material, made on first use.</summary>
    public Material Material
    {
        get => Instance(0);
        set => SetSlot(0, value, instanced: true);
    }

    public Material[] SharedMaterials
    {
        get => _materials.Length > 0 ? (Material[])_materials.Clone() : [SharedMaterial];
        set
        {
            _materials = (Material[])value.Clone();
            _instanced = new bool[value.Length];
        }
    }

    /// <summary>Own copies of every material.</summary>
    public Material[] Materials
    {
        get
        {
            var all = new Material[MaterialCount];
            for (var i = 0; i < all.Length; i++) all[i] = Instance(i);
            return all;
        }
    }

    /// <summary>The material of a slot as it is drawn now (shared or instance), without copying.</summary>
    public Material GetDrawMaterial(int index) => index < _materials.Length ? _materials[index] : World.Rendering.DefaultMaterial;

    /// <summary>A colour property as drawn: the property block's value when it sets one, else the material's.</summary>
    public Color GetDrawColor(int materialIndex = 0, string property = Material.ColorProperty) =>
        _block != null && _block.TryGetColor(property, out var c) ? c : GetDrawMaterial(materialIndex).GetColor(property);

    public bool HasPropertyBlock => _block is { IsEmpty: false };

    /// <summary>Copies the block's values onto this renderer; null removes every override.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block == null)
        {
            _block?.Clear();
            return;
        }
        (_block ??= new MaterialPropertyBlock()).CopyFrom(block);
    }

    /// <summary>Fills <paramref name="into"/> with this renderer's overrides.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock into)
    {
        if (_block == null) into.Clear();
        else into.CopyFrom(_block);
    }

    protected override void OnEnable() => World.Rendering.Add(this);
    protected override void OnDisable() => World.Rendering.Remove(this);

    internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        // A copy owns its slots: instances made for the original stay with the original.
        _materials = (Material[])_materials.Clone();
        for (var i = 0; i < _materials.Length; i++)
            if (_instanced[i]) _materials[i] = new Material(_materials[i]);
        _instanced = (bool[])_instanced.Clone();
        if (_block != null)
        {
            var own = new MaterialPropertyBlock();
            own.CopyFrom(_block);
            _block = own;
        }
    }

    private Material Instance(int index)
    {
        EnsureSlots(index + 1);
        if (!_instanced[index])
        {
            var source = _materials[index] ?? World.Rendering.DefaultMaterial;
            _materials[index] = new Material(source) { Name = source.Name + " (Instance)" };
            _instanced[index] = true;
        }
        return _materials[index];
    }

    private void SetSlot(int index, Material material, bool instanced)
    {
        EnsureSlots(index + 1);
        _materials[index] = material;
        _instanced[index] = instanced;
    }

    private void EnsureSlots(int count)
    {
        if (_materials.Length >= count) return;
        var old = _materials.Length;
        Array.Resize(ref _materials, count);
        Array.Resize(ref _instanced, count);
        for (var i = old; i < count; i++) _materials[i] = World.Rendering.DefaultMaterial;
    }
}
