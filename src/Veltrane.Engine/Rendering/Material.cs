namespace Veltrane.Engine.Rendering;

/// <summary>How a surface is drawn: a shader by name, and the values it is given.</summary>
public sealed class Material(string shader)
{
    private Dictionary<string, Vector4> numbers = [];
    private Dictionary<string, Texture?> textures = [];

    /// <summary>Names the text resources "shaders/{name}.vert" and "shaders/{name}.frag".</summary>
    public string Shader => shader;

    public Rgba Color { get; set; } = Rgba.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blending Blending { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Its shader mirrors the mesh, which turns the order of a face's corners round.</summary>
    public bool Mirrors { get; init; }

    /// <summary>
    /// Drawn a step of depth in front of where it lies, so that what is drawn later in the same plane is hidden behind it, and
    /// never shaded there.
    /// </summary>
    public bool InFront { get; init; }

    /// <summary>Among the opaque surfaces, and among the others, a lower order is drawn first.</summary>
    public int Order { get; init; }

    /// <summary>The shader's own float and vector values, by name.</summary>
    public Dictionary<string, Vector4> Numbers => numbers;

    /// <summary>The shader's own textures, by name.</summary>
    public Dictionary<string, Texture?> Textures => textures;

    /// <summary>Whether a shader of that name is packaged.</summary>
    public static bool HasShader(string? name) => Assets.Load<string>($"shaders/{name}.frag") is not null;

    public void Set(string name, float value) => numbers[name] = new Vector4(value, 0, 0, 0);

    public void Set(string name, Vector4 value) => numbers[name] = value;

    public void Set(string name, Texture? value) => textures[name] = value;

    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        (clone.numbers, clone.textures) = (new(numbers), new(textures));
        return clone;
    }
}
