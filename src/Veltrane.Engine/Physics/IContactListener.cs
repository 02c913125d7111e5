namespace Veltrane.Engine.Physics;

/// <summary>Hears, at each physics step, of every solid collider that the rigid body on its object touches.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
