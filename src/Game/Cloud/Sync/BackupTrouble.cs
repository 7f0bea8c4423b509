/*
 * Turns the exception behind a failed cloud task into the text key of a reason. The task overload
 * unwraps the exception and leaves the choice to the other.
 */
using System.Net;

namespace CartridgeMogul.Cloud;

/// <summary>Why a backup did not happen, in the words that the player is told.</summary>
internal static class BackupTrouble
{
    public const string Damaged = "CloudSave/troubleDamaged";
    public const string Unreachable = "CloudSave/troubleUnreachable";

    /// <summary>The text key for what a task of the cloud failed with.</summary>
    public static string Of(Task task) => Of(task.Exception?.GetBaseException());

    /// <summary>
    /// The first matching arm wins, so the particular status codes must stay above the arm for any
    /// status: 507 gives troubleFull, while 500 falls through to troubleServer. Arms below that one
    /// see only failures without a status. Null counts as slow because a cancelled task carries no
    /// exception.
    /// </summary>
    public static string Of(Exception? error) =>
        error switch
        {
            null or OperationCanceledException => "CloudSave/troubleSlow",
            InvalidDataException => Damaged,
            CloudUnreachableException => Unreachable,
            HttpRequestException { StatusCode: HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden } =>
                "CloudSave/troubleRefused",
            HttpRequestException { StatusCode: HttpStatusCode.InsufficientStorage } => "CloudSave/troubleFull",
            HttpRequestException { StatusCode: not null } => "CloudSave/troubleServer",
            HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded } or HttpIOException =>
                "CloudSave/troubleCutOff",
            HttpRequestException
            {
                HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError
            } => Unreachable,
            _ => "CloudSave/troubleOther",
        };
}
