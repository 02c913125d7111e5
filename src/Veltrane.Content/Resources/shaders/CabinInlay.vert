#include "Cabin.vert"
