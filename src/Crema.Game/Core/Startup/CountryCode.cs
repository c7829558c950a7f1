/*
 * Lists the choices for AppInfomation, which starts with USA.
 */
namespace Crema.Core;

public enum CountryCode
{
    USA,
    Korea,
    China,
    Japan,
    Indonesia,
    ETC,
}
