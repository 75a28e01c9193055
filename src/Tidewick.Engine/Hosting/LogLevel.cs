/*
 * Grades a log message by how serious it is, mildest first.
 */
namespace Tidewick.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
