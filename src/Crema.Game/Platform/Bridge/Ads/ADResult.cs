/*
 * ADParam.GetResult maps the channel's 0 and 1 to Success and Failed, and any other number to
 * NotReady.
 */
namespace Oriel;

public enum ADResult
{
    NotReady = -1,
    Success = 0,
    Failed = 1,
}
