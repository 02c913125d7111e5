using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

/// <summary>A player's car in an online race. Its owner streams where it is; in the other games it glides there.</summary>
public sealed partial class TransPosSynchronization : GameInst<TransPosSynchronization>, IStateStream, IFinishCalls
{
    /// <summary>Where another player's car first stands, by the local player's actor number.</summary>
    private static readonly int[] StartingLanes = [6, 0, -4, 2, -2, 4, -6];

    public bool m_SynchronizePosition = true, m_SynchronizeRotation = true, m_SynchronizeScale;

    private Vector3 m_NetworkPosition, m_StoredPosition;
    private Quaternion m_NetworkRotation = Quaternion.Identity;
    private float m_Angle;
    private bool m_firstTake;

    private static VeltraneMgrData Race => VeltraneMgrData.Inst;

    private RoomView View => Entity.Require<RoomView>();

    // Every player's own car stays at z 0, so in place of z goes how far the player has come.
    public void WriteState(StateWriter state)
    {
        if (m_SynchronizePosition)
        {
            state.Write(Entity.Position with { Z = Race.NetLength });
            state.Write(Entity.Position - m_StoredPosition);
            m_StoredPosition = Entity.Position;
        }
        if (m_SynchronizeRotation)
            state.Write(Entity.Rotation);
        if (m_SynchronizeScale)
            state.Write(Entity.LocalScale);
    }

    public void ReadState(StateReader state)
    {
        if (m_SynchronizePosition)
        {
            m_NetworkPosition = state.ReadVector() - new Vector3(0, 0, Race.NetLength);
            var m_Direction = state.ReadVector();
            if (m_firstTake)
            {
                Entity.Position = m_NetworkPosition;
                OtherInit();
            }
            else
            {
                m_NetworkPosition += m_Direction * state.Lag;
            }
        }
        if (m_SynchronizeRotation)
        {
            m_NetworkRotation = state.ReadRotation();
            if (m_firstTake)
                Entity.Rotation = m_NetworkRotation;
            m_Angle = Rotations.AngleBetween(Entity.Rotation, m_NetworkRotation);
        }
        if (m_SynchronizeScale)
            Entity.LocalScale = state.ReadVector();
        m_firstTake = false;
    }

    /// <summary>Gives another player's car its first place.</summary>
    public void OtherInit()
    {
        if (Entity.GetInParents<CarLineMgr>() is null)
            Entity.Position = new Vector3(StartingLanes.ElementAtOrDefault(RoomClient.Current.LocalPlayer.ActorNumber), 0, 0);
    }

    protected override void OnCreate() => m_StoredPosition = Entity.Position;

    protected override void OnActivate() => m_firstTake = true;

    protected override void OnFrame()
    {
        if (Race.IsNetModel && !JyvSceneMgr.Inst.IsCheKu() && RoomClient.Current.InRoom)
            RunRace();
        if (View.IsMine)
            return;
        Entity.Position = Vector3.Lerp(Entity.Position, m_NetworkPosition, Clock.Delta);
        Entity.Rotation = Rotations.TurnToward(Entity.Rotation, m_NetworkRotation, m_Angle / RoomView.StatesPerSecond);
    }
}
