namespace Ostrel.LocalServices;

public enum FaultKind
{
    /// <summary>Answers with an error in the service's own format.</summary>
    Fail,

    /// <summary>Says nothing until the fault is cleared, and then answers as usual.</summary>
    Hang,

    /// <summary>Answers "OK" with a body that no client can read.</summary>
    Garbage,

    /// <summary>Does the work, sends half of the answer and drops the connection.</summary>
    Break,
}
