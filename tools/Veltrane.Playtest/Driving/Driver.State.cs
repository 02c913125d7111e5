using Veltrane.Engine.Storage;

namespace Veltrane.Playtest;

// Reaching past the screen, to the save and the rules' own state.
public sealed partial class Driver
{
    /// <summary>The stored settings; they can be set before the game starts.</summary>
    public SettingsStore Save => session.Save;

    /// <summary>A member of a singleton or static class, such as <c>VeltraneMgrData.UserCoin</c>.</summary>
    public string Read(string member) => MemberPath.Read(member);

    public void Write(string member, string value) => MemberPath.Write(member, value);
}
