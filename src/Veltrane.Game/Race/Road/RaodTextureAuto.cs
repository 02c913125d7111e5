namespace Veltrane.Game.Race;

/// <summary>Paints the road mesh on its object with the lines of one-way or of two-way traffic.</summary>
public sealed class RaodTextureAuto : GameInst<RaodTextureAuto>
{
    /// <summary>The one-way and the two-way road.</summary>
    public Texture? _danXiang, _shuangXiang;

    protected override void OnCreate() =>
        Entity.Require<MeshView>().OwnMaterial().Texture = VeltraneMgrData.Inst.IsNiXiang ? _shuangXiang : _danXiang;
}
