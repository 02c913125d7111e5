namespace Veltrane.Game.Panels;

/// <summary>
/// Lets the career map be dragged, or moved up and down by the wheel as a list is, within its bounds, and first centres it on
/// the current stage.
/// </summary>
public sealed class DrageMap : Component, IDragHandler, IWheelHandler
{
    /// <summary>The bounds of the map's anchored position.</summary>
    public int minX = -790, maxX = 790, minY = -850, maxY = 220;

    /// <summary>The map; the component's own object when not set.</summary>
    public Entity? targetObject;

    private Vector2 Local_Pointer_Position, Panel_Local_Position;

    /// <summary>Whether the map is being centred, or left to the player.</summary>
    public enum MoveState
    {
        START = 0,
        NOMAL = 1,
    }

    public MoveState curMoveState { get; private set; }

    private Entity Map => targetObject ??= Entity;

    public void Init() => SetMoveState(MoveState.START);

    public void SetMoveState(MoveState state)
    {
        curMoveState = state;
        var level = Entity.Require<CarSceneManager>().lastLevel;
        MoveTo(state == MoveState.START && level is not null ? -level.Entity.Rect!.Offset : Map.Rect!.Offset);
    }

    public void OnDragBegin(Pointer pointer) =>
        (Panel_Local_Position, Local_Pointer_Position) = (Map.Rect!.Offset, pointer.PositionIn(Map.Parent!));

    public void OnDrag(Pointer pointer) =>
        MoveTo(Panel_Local_Position + pointer.PositionIn(Map.Parent!) - Local_Pointer_Position);

    // A turn of the wheel towards the player shows what lies further down, as it does in a list.
    public void OnWheel(float notches) => MoveTo(Map.Rect!.Offset - new Vector2(0, notches * ScrollView.UnitsPerNotch));

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        if (curMoveState == MoveState.START)
            SetMoveState(MoveState.NOMAL);
    }

    private void MoveTo(Vector2 position) => Map.Rect!.Offset = Vector2.Clamp(position, new(minX, minY), new(maxX, maxY));
}
