namespace Veltrane.Game.Core;

/// <summary>A plain object of which a game has one, made on first use and kept as long as its world. Main thread only.</summary>
public abstract class DataInst<T> where T : class, new()
{
    public static T Inst
    {
        get
        {
            ThreadHelper.RequireMainThread(typeof(T).Name);
            return World.Current.Obtain<T>();
        }
    }

    /// <summary>The same as <see cref="Inst"/>.</summary>
    public static T inst => Inst;

    /// <summary>The same as <see cref="Inst"/>.</summary>
    public static T GetInst() => Inst;
}
