/*
 * Names the money a shop row is priced in, funds unless stated.
 */
namespace Larkmoor.Rules.Records.Catalog;

public enum CurrencyType
{
    Funds = 0,
    Gems = 1,
}
