/*
 * Keys the clips in AudioStorage; an effect without a clip stays silent.
 */
namespace Crema.Core;

/// <summary>The game's sound effects.</summary>
public enum SoundId
{
    GameClear,
    GameEnd,
    BuildComplete,
    GetMoney,
    GetItem,
    GaugeFill,
    GaugeMoneyFill,
    CarHorns,
    Trash,
}
