using System.Numerics;
using Veltrane.Engine;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>Ties a client to a world: its listeners, its networked objects and the room's scene load.</summary>
internal sealed class RoomStage
{
    private readonly World world;
    private readonly Dictionary<ObjectId, RoomView> views = [];
    private int lastNumber;

    public RoomStage(World world, RoomClient client)
    {
        this.world = world;
        Client = client;
        world.SceneLoaded += _ =>
        {
            IsLoading = false;
            client.ScheduleDelivery();
        };
    }

    public RoomClient Client { get; }

    /// <summary>While this holds, notices wait.</summary>
    public bool IsLoading { get; private set; }

    public SceneLoad LoadScene(string name)
    {
        var load = world.LoadScene(name);
        IsLoading = true;
        return load;
    }

    public void Tell(Action<RoomListener> callback)
    {
        foreach (var listener in world.Running<RoomListener>().ToArray())
        {
            if (listener.Exists())
                Log.Guard((RoomListener)listener, callback);
        }
    }

    public Entity CreateOwn(string template, Vector3 position, Quaternion rotation)
    {
        var view = Assets.Require<Template>(template).Build().Require<RoomView>();
        var id = new ObjectId(Client.LocalPlayer.ActorNumber, ++lastNumber);
        Client.Send(new RoomRequest.CreateObject(id.Number, template));
        view.Entity.LocalPosition = position;
        view.Entity.LocalRotation = rotation;
        return Spawn(view, id, Client.LocalPlayer);
    }

    public void Apply(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.StateSent sent when views.GetValueOrDefault(sent.Object) is { IsMine: false } view:
                view.Read(new StateReader(sent.State, sent.SentAt, Client.ServerTime));
                break;
            case RoomNotice.ObjectCreated created:
                CreateForPeer(created);
                break;
            case RoomNotice.ObjectRemoved removed:
                Remove(id => id == removed.Object);
                break;
            case RoomNotice.Called called when PeerRights.MayCallOn(called.Object, called.Sender):
                // A finish must not get lost because this game could not make the caller's car, whose template it lacks.
                (views.GetValueOrDefault(called.Object) ?? views.Values.FirstOrDefault(view => view.IsMine))?.Run(called.Name);
                break;
        }
    }

    public void RemoveOwnedBy(int actor) => Remove(id => id.Owner == actor);

    public void RemoveAll() => Remove(_ => true);

    /// <summary>Takes note of an object that the game itself has destroyed.</summary>
    public void Forget(RoomView view)
    {
        if (views.Remove(view.Id) && view.IsMine)
            Client.Send(new RoomRequest.RemoveObject(view.Id.Number));
    }

    private void CreateForPeer(RoomNotice.ObjectCreated created)
    {
        if (PeerRights.MayCreate(created.Template)
            && !views.ContainsKey(created.Object)
            && Client.Room?.FindPlayer(created.Object.Owner) is { IsLocal: false } owner
            && Assets.Load<Template>(created.Template)?.Build().Get<RoomView>() is { } view)
        {
            Spawn(view, created.Object, owner);
        }
    }

    // Players finish loading at different times, so a car may arrive in the scene before the race's and has to outlive it.
    private Entity Spawn(RoomView view, ObjectId id, RoomPlayer owner)
    {
        views[id] = view;
        view.Bind(this, id, owner);
        view.Entity.KeptAcrossScenes = true;
        return view.Entity.Spawn();
    }

    private void Remove(Func<ObjectId, bool> which)
    {
        foreach (var id in views.Keys.Where(which).ToArray())
        {
            views.Remove(id, out var view);
            view!.Unbind();
            view.Entity.Destroy();
        }
    }
}
