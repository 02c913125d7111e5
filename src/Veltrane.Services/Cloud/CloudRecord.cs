using Veltrane.Protocol.Cloud;

namespace Veltrane.Services.Cloud;

/// <summary>A record of a cloud table, with the columns that the server itself fills in.</summary>
public abstract class CloudRecord
{
    /// <summary>The key by which single records are fetched and updated.</summary>
    public string? ObjectId { get; private set; }

    public DateTime? CreatedAt { get; private set; }

    public DateTime? UpdatedAt { get; private set; }

    /// <summary>Takes the properties from a fetched row.</summary>
    public virtual void Read(CloudRow row)
    {
        ObjectId = row.Text(CloudWire.ObjectId);
        CreatedAt = row.Time(CloudWire.CreatedAt);
        UpdatedAt = row.Time(CloudWire.UpdatedAt);
    }

    /// <summary>Puts the properties into a request. The server's own columns are never sent.</summary>
    public virtual void Write(CloudRow row) { }

    /// <summary>The columns that a request would carry, as JSON.</summary>
    public override string ToString() => ToRow().ToString();

    internal CloudRow ToRow()
    {
        var row = new CloudRow();
        Write(row);
        return row;
    }
}
