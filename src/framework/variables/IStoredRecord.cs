namespace Larkspin;

/// <summary>
/// A stored record with fields that must agree with each other. Each field on its own is put right as any stored record is
/// read; then the record puts right what only it can judge.
/// </summary>
public interface IStoredRecord
{
    /// <summary>Puts right the fields that disagree, through the repairs, which log each.</summary>
    void Repair(FieldRepairs repairs);
}
