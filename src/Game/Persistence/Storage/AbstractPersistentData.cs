namespace Vorle;

/// <summary>
/// The base of every record in the saved game. A record's class name and field names are part of the file format.
/// Fields may be added and removed: one that the file lacks keeps its default, and one that the class lacks is skipped.
/// </summary>
public abstract class AbstractPersistentData;
