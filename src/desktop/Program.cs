/*
 * Defines the game, plays it, and ends with the host's exit code.
 */
using PetShop.Content;
using PetShop.Desktop;

return DesktopHost.Run(PetShopGame.Define(), args);
