// The cabin's finish over a picture of wood, metal or carbon.
#define GRAINED
#include "Cabin.frag"
