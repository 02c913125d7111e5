namespace Veltrane.Game.Race;

/// <summary>Makes water flow, by scrolling the texture of the mesh on its object.</summary>
public sealed class WaterAni : Component
{
    public float speed = 1;

    protected override void OnFrame() =>
        Entity.Require<MeshView>().OwnMaterial().TextureOffset = new Vector2(0, (float)(Clock.Time * speed));
}
