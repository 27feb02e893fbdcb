namespace Larkspin;

/// <summary>
/// A record that is kept in the save. A field that it can never hold is put right as the record is read, and the rest is
/// kept, as a stored count below 0 reads as 0.
/// </summary>
public interface IStoredRecord
{
    /// <summary>Puts right each field that holds what it never can, through the repairs, which log it.</summary>
    void Repair(FieldRepairs repairs);
}
