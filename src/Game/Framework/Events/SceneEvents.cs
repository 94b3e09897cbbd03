namespace Vorle;

// Callbacks by which a scene wires a value to its handlers.

public delegate void IntEvent(int value);

public delegate void BoolEvent(bool value);

public delegate void FloatEvent(float value);

public delegate void DoubleEvent(double value);

public delegate void LongEvent(long value);
