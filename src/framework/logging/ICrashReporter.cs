namespace Larkspin;

/// <summary>The service that keeps exceptions for the developers.</summary>
public interface ICrashReporter
{
    void Log(string line);

    void RecordException(Exception exception);
}
