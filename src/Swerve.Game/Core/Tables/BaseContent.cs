namespace Swerve.Game.Core;

public interface IDataContent
{
    /// <summary>Fills the record from the cells of one row.</summary>
    void FormatTxtData(List<string> rowData);
}

/// <summary>A row of a table. The first cell is its id.</summary>
public abstract class BaseContent : IDataContent
{
    public int Id { get; private set; }

    public virtual void FormatTxtData(List<string> rowData) => Id = int.Parse(rowData[0]);
}

/// <summary>A row that names an effect by its path.</summary>
public sealed class FXContent : BaseContent
{
    public string Path { get; private set; } = "";

    public override void FormatTxtData(List<string> rowData)
    {
        base.FormatTxtData(rowData);
        Path = rowData[2];
    }
}
