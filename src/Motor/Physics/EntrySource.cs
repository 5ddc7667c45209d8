namespace Motor;

/// <summary>Which volume a grid entry stands for, kept apart from the entry: only a meeting pair reads it.</summary>
internal readonly record struct EntrySource(int Slot, int Id, int Epoch);
