namespace Tolvane.ContextSystem;

/// <summary>A service was registered under a name that is already taken.</summary>
public sealed class DuplicateRegisterServiceException : Exception
{
    public DuplicateRegisterServiceException() { }

    public DuplicateRegisterServiceException(string message) : base(message) { }

    public DuplicateRegisterServiceException(Exception inner) : base(inner.Message, inner) { }

    public DuplicateRegisterServiceException(string message, Exception inner) : base(message, inner) { }
}
