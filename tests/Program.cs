using PetShop.Tests;

// The tests that need a real process start this assembly as one.
return args is [nameof(Spender), .. var options] ? Spender.Run(options) : ShopCorner.Run(args);
