/*
 * Signals a malformed encoded integer or a null argument in toolbox helpers.
 */
namespace Tarnveil.DGameFramework;

public class GameFrameworkException(string? message = null, Exception? innerException = null) : Exception(message, innerException);
