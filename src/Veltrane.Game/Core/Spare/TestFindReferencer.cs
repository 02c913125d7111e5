namespace Veltrane.Game.Core;

/// <summary>Holds references to other objects, for trying out a search for references.</summary>
public sealed class TestFindReferencer : Component
{
    public GetTestFindReferencer[] m_Value = [];
}
